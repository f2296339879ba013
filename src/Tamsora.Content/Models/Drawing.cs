namespace Tamsora.Content.Models;

/// <summary>A piece of a model: a hat, an apron, a topping.</summary>
public delegate void Drawing(MeshBuilder m);
