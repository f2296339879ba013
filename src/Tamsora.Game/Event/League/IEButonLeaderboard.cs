namespace Tamsora.Game.Event;

/// <summary>
/// The looks of the event screen's league button: the player's place, dots while the league is read, or a question mark
/// while it can't be read.
/// </summary>
public static class IEButonLeaderboard
{
    private const float DotPitch = 26;

    private static IELeaderboardManager Leaderboard => IELeaderboardManager.m_Instance;

    private static bool IsKnown => Leaderboard is { m_Fetched: true, m_Synced: true };

    private static bool IsUnreadable => !IsKnown && Leaderboard.m_Unreadable;

    public static void Decorate(HudButton button)
    {
        // Lower than an offer's word, which would cover the caption of the button above.
        var rank = button.Tag.At(Anchor.TopLeft, -22, 4);
        rank.Showing(() => IsKnown ? $"#{Leaderboard.m_Rank}" : IsUnreadable ? "?" : "")
            .ShownWhen(() => IsKnown || IsUnreadable).Active = true;
        var loading = new Widget(new BusyDots(DotPitch)).Padded(14, 8).On(Theme.Shade).At(Anchor.TopLeft, -22, 4);
        button.Tile.AddChild(loading.ShownWhen(() => !IsKnown && !IsUnreadable));
    }
}
