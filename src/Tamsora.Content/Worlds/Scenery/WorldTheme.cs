namespace Tamsora.Content.Worlds;

/// <summary>The colours that a world's building, doors, signs and building sites are painted in, and its light.</summary>
public sealed record WorldTheme
{
    /// <summary>The upper part of walls.</summary>
    public required Color Plaster { get; init; }

    /// <summary>The lower part of walls.</summary>
    public required Color Masonry { get; init; }

    /// <summary>Posts, beams and frames.</summary>
    public required Color Timber { get; init; }

    public required Color Roof { get; init; }

    /// <summary>Cloth, doors and hoarding.</summary>
    public required Color Accent { get; init; }

    public required Color Lantern { get; init; }

    /// <summary>Makes the light for one scene, which changes it as night falls.</summary>
    public required Func<Lighting> Lighting { get; init; }
}
