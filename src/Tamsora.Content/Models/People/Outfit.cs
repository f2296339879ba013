namespace Tamsora.Content.Models;

/// <summary>The whole look of one person.</summary>
public sealed record Outfit(Head Head, Clothes Clothes)
{
    internal (int Bone, Mesh Mesh)[] Parts => [.. Head.Parts, .. Clothes.Parts];
}
