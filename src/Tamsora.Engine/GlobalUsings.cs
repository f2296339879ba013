global using Tamsora.Engine.Geometry;
global using Tamsora.Engine.Rendering;
global using Tamsora.Engine.Routines;
global using Tamsora.Engine.Running;
global using Tamsora.Engine.Scenes;
global using Tamsora.Engine.Storage;
global using Tamsora.Engine.Tweening;
