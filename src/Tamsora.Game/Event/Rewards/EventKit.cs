namespace Tamsora.Game.Event;

/// <summary>The pieces that the event's screens share.</summary>
public static class EventKit
{
    private const int MilestonesInARow = 5;

    /// <summary>The time left, under the words that lead up to it.</summary>
    public static string EndsIn() => IngameEventManager.m_Instance is var events && events.IsEventEnded()
        ? LocalizeManager.GetTextByID("UI_EventEnded_Title")
        : LocalizeManager.GetTextByID("UI_PopUp_IngameEvent_EventEndIn", $"\n<color=\"yellow\">{events.m_TimeEndEvent}</color>");

    /// <summary>An event's emblem on its colour, with some lines beside it.</summary>
    public static Row Banner(IngameEventConfig config, params ReadOnlySpan<Widget> lines) =>
        Kit.Row(Kit.Hero(config.m_EventButtonIcon, 220), Kit.Lines(lines)).Padded(16, 10, 28, 22).On(ShopKit.Shelf(config.Color));

    /// <summary>A small cell for each milestone, the first so many of them ticked.</summary>
    public static Grid Milestones(IngameEventConfig config, int reached) =>
        Kit.Grid(MilestonesInARow).Set(grid => grid.Gap = 14).With(config.m_Milestones.Select(
            (milestone, i) =>
                IEMilestoneRewardView.Small(milestone).Set(cell => cell.OnSetTick(i < reached, inProgress: false))));

    /// <summary>
    /// The line that says, of a league kept on this machine, that it holds only the player and pays no prize for a place;
    /// shown only for such a league, wherever the places' prizes are listed.
    /// </summary>
    public static Label OfflineLeague() =>
        Kit.Caption(LocalizeManager.GetTextByID("UI_League_Offline")).ShownWhen(() => !IELeaderboardManager.IsShared);

    /// <summary>A rank's cards and diamonds side by side, each so high.</summary>
    public static Row Prizes(RankReward reward, float size)
    {
        var diamonds = Kit.Tile("diamond", size, Color.Hex(0xCDEBFF))
            .With(Kit.Number($"x{reward.Diamonds}", Math.Max(30, size / 4)).At(Anchor.Bottom, down: 6));
        return Kit.Row([.. reward.Cards.Select(card => Portrait(card, size)), diamonds]).Set(row => row.Gap = size / 7);
    }

    private static Picture Portrait(Card card, float size) =>
        Kit.Tile(card.Portrait, size, CardManager.GetCardRarityColor(card.m_CardRarity)).Padded(size / 25)
            .With(Kit.Icon(CardManager.GetCardRoomSprite(card.m_Room), size * 0.38f).At(Anchor.TopLeft, -size / 14, -size / 14));
}
