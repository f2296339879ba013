namespace Tamsora.Game.Core;

/// <summary>
/// All that designers and artists hand to the rules. Every run gets one of its own, since levels are kept on it.
/// </summary>
public sealed record GameContent
{
    /// <summary>In the order of their numbers.</summary>
    public required IReadOnlyList<WorldConfig> Worlds { get; init; }

    /// <summary>By scene name, what builds the 3D place of each world and event. The scene has its managers by then.</summary>
    public required IReadOnlyDictionary<string, Action<Scene>> Places { get; init; }

    public required CardCatalogue Cards { get; init; }

    public required IconLibrary Icons { get; init; }

    /// <summary>Who speaks in the tutorials.</summary>
    public required Sprite GuidePortrait { get; init; }

    public required AudioClip Music { get; init; }

    public required IReadOnlyList<SoundModel> Sounds { get; init; }

    /// <summary>The localisation table.</summary>
    public required string Texts { get; init; }

    /// <summary>What the rules take from pools by name, in every world.</summary>
    public IReadOnlyList<Prefab> Pools { get; init; } = [];

    /// <summary>The tree of the worlds that have none of their own.</summary>
    public Technology Technology { get; init; } = new();

    public IReadOnlyList<IngameEventConfig> EventTemplates { get; init; } = [];
}
