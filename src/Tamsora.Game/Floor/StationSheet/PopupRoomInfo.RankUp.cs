/*
 * Offers the next rank once a station is maxed, and shows the wait while the rank-up runs.
 * RankUpPanel has three states: something is missing, the offer can be bought, or the work is
 * under way. Research is checked before the manager, and the text, icon and target screen of the
 * missing part all follow that order through MissingManager. OnRankUp starts the work, and
 * Station.m_Upgrading then moves the panel to its last state.
 */
using static Tamsora.Game.Floor.Notices;

namespace Tamsora.Game.Floor;

public sealed partial class PopupRoomInfo
{
    /// <summary>Whether the rank-up panel stands in for the rows.</summary>
    private bool maxUpgrade => Station.NextRank is not null && Station.IsMaxed;

    /// <summary>
    /// Throws when there is no next rank, so a caller needs maxUpgrade, or its own check of
    /// NextRank, to hold first.
    /// </summary>
    private RankUpRequired Required => Station.NextRank ?? throw new InvalidOperationException("The station has its last rank.");

    private bool LacksResearch => !Game.m_PlayerInfo.HasResearched(Required.m_Research);

    /// <summary>The manager that the rank-up waits for, once its research is done.</summary>
    private Card? MissingManager => !LacksResearch && !Required.HasManager() ? Required.m_Card : null;

    /// <summary>
    /// MissingManager is null while research is lacking too, so the research screen comes first and
    /// the card screen only after it.
    /// </summary>
    private PopupName RequirementScreen => MissingManager is null ? PopupName.PopupResearch : PopupName.PopupCardCollection;

    /// <summary>The video for the rank-up on show has been watched.</summary>
    public void OnSkipRankUpComp() => Station.OnSkipWaitUpgrade(KestraneAds.SkippedSeconds);

    /// <summary>
    /// A rank of 3 adds "3 stars" after the name, while 0 or 1 adds nothing. A LEGEND card goes
    /// without the last line.
    /// </summary>
    private static string ManagerRequired(Card card, int rank) =>
        $"<color=\"white\">Manager required:</color> {card.m_CardName}"
        + (rank >= 2 ? $" {rank} stars" : "")
        + (card.m_CardRarity == CARD_RARITY.LEGEND ? "" : "\nor higher position");

    private void OnRankUp()
    {
        // Nothing starts unless the builder is free. The event follows the start, so that its
        // listeners read the state after it.
        if (Builder.AskIfFree())
        {
            Station.OnRankUp(Required);
            EventManager.TriggerEvent(GameEvent.UpdateTextBuilder);
        }
    }

    private void GoToResearch()
    {
        // Leaving closes the sheet but keeps Station, so the checks below still speak of the same
        // station. The screen is opened before it is told what to show.
        LeaveFor(RequirementScreen);
        if (LacksResearch)
        {
            PopupResearch.GoTo(Required.m_Research);
        }
        else if (MissingManager is { } card)
        {
            PopupCardCollection.OnSelectCard(card.m_Id);
        }
    }

    private Column RankUpPanel()
    {
        var heading = Kit.Row(
            Kit.Hero(Kit.Icon(size: 150).Live(icon => icon.Sprite = Station.Info.m_UnlockIcon).Bobbing(), 200),
            Kit.Lines(
                Kit.Heading().Showing(() => $"Rank up level {Station.Rank} to level {Station.Rank + 1}"),
                Kit.Caption(Text("Floor_RankUpGives"))));
        var missing = Requirement(
            () => MissingManager?.Portrait ?? Required.m_Research.m_Icon,
            () => MissingManager is { } card ? CardManager.GetCardRarityColor(card.m_CardRarity) : Theme.Blue,
            () => MissingManager is { } card
                ? ManagerRequired(card, Required.m_CardLevel)
                : ResearchRequired(Required.m_Research),
            GoToResearch,
            () => RequirementScreen);
        var offer = Kit.Column(
            Notice(Kit.Icon("builder", 52), Wording(TimeNeeded)).Padded(24, 10),
            JobKit.MoneyButton(Text("Floor_RankUp"), () => Builder.Price(Required.m_Price)).AtLeast(440, 124).OnClick(OnRankUp));
        // The video button is left out while the event plays; the other way to skip stays.
        var running = Kit.Column(
            JobKit.Timer(() => Station.RankUp),
            Kit.Row(
                JobKit.VideoButton(RewardVideoType.SKIP_UPGRADE).ShownWhen(() => !IngameEventManager.m_Instance.m_Playing),
                JobKit.SkipButton(() => SkipOffer.Of(Station))));
        // The three conditions exclude one another: m_Upgrading picks the running part, and
        // otherwise IsReady decides between the offer and what is missing.
        return Kit.Card(
            heading,
            missing.ShownWhen(() => !Station.m_Upgrading && !IsReady()),
            offer.ShownWhen(() => !Station.m_Upgrading && IsReady()),
            running.ShownWhen(() => Station.m_Upgrading)).On(Theme.ChosenCard);

        bool IsReady() => !LacksResearch && Required.HasManager();

        string TimeNeeded() =>
            $"<color=\"white\">Required:</color> {Builder.Minutes(Required.m_Time)} minutes <color=\"white\">+ </color>1 Builder";
    }
}
