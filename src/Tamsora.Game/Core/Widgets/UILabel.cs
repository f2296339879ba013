/*
 * Turns a LabelName into text through a function handed to Showing. TextOf looks up the game and
 * player afresh on each call, so code that changes a total has no label to notify.
 */
namespace Tamsora.Game.Core;

/// <summary>A label that shows one of the player's totals, or the clock. It reads them only when it is drawn.</summary>
public sealed class UILabel : Label
{
    private const int MinutesPerHour = 60;

    public UILabel(LabelName name, float size = 40) : base("", Theme.Outlined with { Size = size }) =>
        Showing(() => TextOf(name));

    private static string TextOf(LabelName name)
    {
        var game = GameManager.m_Instance;
        var player = game.m_PlayerInfo;
        // The clock splits a count of minutes, so 605 reads 10:05. Builder and researcher labels
        // give the number that is free, 0 or 1. Gold is copied before Fixed, which then works on
        // the copy.
        return name switch
        {
            LabelName.LabelAllGold => player.GetTotalMoney().Copy().Fixed().To3LengthString(),
            LabelName.LabelTime => $"{game.m_TimeCount / MinutesPerHour:D2}:{game.m_TimeCount % MinutesPerHour:D2}",
            LabelName.LabelAllLight => $"{player.CurrentLight}",
            LabelName.LabelAllDiamond => $"{player.m_TotalDiamond}",
            LabelName.LabelAllIEToken => $"{player.m_IngameEvent.m_Token}",
            LabelName.LabelAllCardPiece => $"{player.m_IngameEvent.m_CardPiece}",
            LabelName.LabelAllBuilder => Builder.IsBusy ? "0" : "1",
            LabelName.LabelAllResearcher => ResearchManager.m_Instance.m_Researching ? "0" : "1",
            _ => "",
        };
    }
}
