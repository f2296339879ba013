/*
 * Examines the running game and returns the first fault as a sentence, or null if it finds none.
 * Balances come first, and the labels on the screen are read only when the balances hold. The
 * callers turn the sentence into a MonkeyFault, so its wording ends up in the failure report.
 */
using System.Text.RegularExpressions;

namespace Tamsora.Playtest.Monkey;

/// <summary>What a player would call broken, looking at the balances and the screen.</summary>
internal static partial class Health
{
    /// <summary>The first fault found, or null.</summary>
    public static string? Fault()
    {
        // Until the managers have started there is nothing to judge, so a game that is still
        // loading counts as healthy.
        if (GameManager.InstanceOrNull is not { ManagersStarted: true } manager)
        {
            return null;
        }

        return BalanceFault(manager.m_PlayerInfo) ?? ScreenFault();
    }

    private static string? BalanceFault(PlayerInfo player)
    {
        // The event keeps its money as a world does, so it is checked as one more world.
        var worlds = player.m_WorldDatas.Append(player.m_IngameEvent);
        var amounts = worlds.SelectMany(world => (IEnumerable<(string, BigNumber)>)
        [
            ($"money in world {world.m_World}", world.m_TotalMoney),
            ($"income in world {world.m_World}", world.m_TotalMoneyIncome),
            ($"last day's income in world {world.m_World}", world.m_LastDayIncome),
        ]);
        // Negative infinity is caught by the test for less than zero. When no amount is bad,
        // FirstOrDefault gives a tuple whose name is null, which the pattern refuses, so the
        // method goes on to the counts.
        if (amounts.FirstOrDefault(amount => amount.Item2.number is < 0 or double.NaN or double.PositiveInfinity)
            is ({ } name, { } bad))
        {
            return $"The {name} is {bad.number} (units {bad.units})";
        }

        var events = player.m_IngameEvent;
        (string Name, int Count)[] counts =
        [
            ("diamonds", player.m_TotalDiamond), ("skips", player.m_TotalLight), ("keys", player.m_KeyEpic),
            ("pro keys", player.m_KeyLegend), ("free chests", player.m_FreeChestAvailable), ("event tokens", events.m_Token),
            ("event skips", events.m_Light), ("event card pieces", events.m_CardPiece),
            ("free event tokens", events.m_FreeTokenAvailable), ("free event skips", events.m_FreeLightAvailable),
            .. player.m_CardInfos.Select(card => ($"pieces of manager {card.m_Id}", card.m_CardPiece)),
        ];
        return counts.FirstOrDefault(count => count.Count < 0) is ({ } what, var number) ? $"The {what} are {number}" : null;
    }

    private static string? ScreenFault()
    {
        var labels = OnScreen.Widgets.OfType<Label>().Where(label => !label.IsLiteral);
        // TextKey must match the whole text: "shop_title" and "SHOP_TITLE" are faults, while
        // "shop" has no underscore and "Shop_title" mixes its cases, so neither matches.
        return labels.FirstOrDefault(label => LayoutAudit.LooksUnfinished(label.PlainText) || TextKey().IsMatch(label.PlainText))
            is { } shown
            ? $"The screen shows '{shown.PlainText.ReplaceLineEndings(" ")}' in {OnScreen.Describe(shown)}"
            : null;
    }

    /// <summary>A name from the code where words should be.</summary>
    [GeneratedRegex(@"^[a-z]+(_[a-z0-9]+)+$|^[A-Z]+(_[A-Z0-9]+)+$")]
    private static partial Regex TextKey();
}
