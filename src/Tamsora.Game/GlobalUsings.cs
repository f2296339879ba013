global using Tamsora.Game.Core;
