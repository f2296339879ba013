namespace Tamsora.Content.Worlds;

/// <summary>Draws something long, like a wall or a fence: along x, centred on the origin, its front towards +z.</summary>
public delegate void Run(MeshBuilder m, double length, Rng rng);
