namespace Tamsora.Game.Event;

/// <summary>The looks of the event screen's league button: the player's place, or dots while the league is read.</summary>
public static class IEButonLeaderboard
{
    private const float DotPitch = 22;

    private static IELeaderboardManager Leaderboard => IELeaderboardManager.m_Instance;

    private static bool IsKnown => Leaderboard is { m_Fetched: true, m_Synced: true };

    public static void Decorate(HudButton button)
    {
        var m_TextRank = button.Tag;
        m_TextRank.Showing(() => IsKnown ? $"#{Leaderboard.m_Rank}" : "").ShownWhen(() => IsKnown).Active = true;
        var m_Loading = new BusyDots(DotPitch).Padded(14, 8).On(Theme.Shade).At(Anchor.TopLeft, -16, -20).ShownWhen(() => !IsKnown);
        button.Tile.AddChild(m_Loading);
    }
}
