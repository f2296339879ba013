global using Tamsora.Game.Agents;
global using Tamsora.Game.Cards;
global using Tamsora.Game.Core;
global using Tamsora.Game.Event;
global using Tamsora.Game.Floor;
global using Tamsora.Game.Progression;
global using Tamsora.Game.Services;
