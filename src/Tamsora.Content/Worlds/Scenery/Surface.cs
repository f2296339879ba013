namespace Tamsora.Content.Worlds;

/// <summary>Draws a floor or a piece of ground over an area.</summary>
public delegate void Surface(MeshBuilder m, Area area, Rng rng);
