namespace Tamsora.Playtest;

/// <summary>What a <see cref="Playing"/> starts from, where it differs from a new player's first launch.</summary>
public sealed record PlayingSetup
{
    /// <summary>A Monday, in the middle of an event's week.</summary>
    public DateTimeOffset Now { get; init; } = new(2026, 6, 1, 12, 0, 0, TimeSpan.Zero);

    public int Seed { get; init; } = 1;
    public int World { get; init; }
    public Vector2 ScreenSize { get; init; } = new(1080, 1920);
    public IStoreBackend Backend { get; init; } = new MemoryBackend();

    /// <summary>
    /// Whether the tutorials play, as they do for a real player. Without them nothing holds or leads the player.
    /// </summary>
    public bool Tutorials { get; init; }

    /// <summary>
    /// Whether the timed offers are still to come, as for a real player. Two of them open their popups unasked.
    /// </summary>
    public bool Offers { get; init; }

    /// <summary>Fills the save before the first launch.</summary>
    public Action<PreparedSave>? Save { get; init; }

    /// <summary>Swaps parts of the game's content, at every launch.</summary>
    public Func<GameContent, GameContent> Content { get; init; } = content => content;

    /// <summary>Swaps outside services, at every launch.</summary>
    public Func<OutsideServices, OutsideServices> Services { get; init; } = services => services;
}
