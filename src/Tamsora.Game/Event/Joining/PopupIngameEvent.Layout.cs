/*
 * Builds the popup's dialog once and refills its upper column for the event at hand. OnEnabled
 * calls Present with the current event, which sets ribbon, title and offer. The requirements and
 * the go button need no refill: their delegates read the state anew, and AreMet decides which of
 * the two is shown.
 */
namespace Tamsora.Game.Event;

public sealed partial class PopupIngameEvent
{
    private readonly Column m_Offer = Kit.Column();

    /// <summary>
    /// Kept after first use, so that Build and Present work on one dialog whichever runs first; its
    /// title stays empty until Present.
    /// </summary>
    private Dialog Frame => field ??= Kit.Dialog("", m_Offer, Requirements(), GoButton());

    protected override Widget Build() => Frame;

    private static Column Requirements() => Kit.Well(
            Requirement(() => JoinRequirements.Current.Income, () => Text("UI_PopUp_IngameEvent_NeedIncome")),
            Requirement(() => JoinRequirements.Current.Card, () => Text("UI_PopUp_IngameEvent_NeedCard")),
            Requirement(Events.IsEventStarted, () => Events.IsEventStarted()
                ? Text("UI_PopUp_IngameEvent_EventStarted")
                : $"{Text("UI_PopUp_IngameEvent_EventStartIn")} {Events.m_TimeStartEvent}"))
        .Set(well => well.Gap = 8).ShownWhen(() => !JoinRequirements.Current.AreMet);

    private static Row Requirement(Func<bool> isMet, Func<string> text) => Kit.Row(
        Kit.Icon(size: 52).Live(icon => icon.Sprite = isMet() ? "check-green" : "lock"),
        Kit.Body().AlignLeft().Grow().Showing(text).Live(line => line.Color = isMet() ? Theme.Gain : Theme.Red.Darker(0.15f)));

    private ToneButton GoButton() => Kit.Button("", Tone.Buy, OnGoToEvent).Sized(460, 130).Pulsing(0.03f)
        .ShownWhen(() => JoinRequirements.Current.AreMet)
        .Live(button => button.Text = Text(IsJoined ? "UI_Label_Go" : "UI_PopUp_IngameEvent_BtnJoin").ToUpperInvariant());

    private void Present(IngameEventConfig config)
    {
        Frame.RibbonColored(config.Color).Title.Text = config.Title;
        // The column outlives an opening, so without this a second Present would stack its offer
        // under the first.
        m_Offer.DestroyChildren();
        // The milestones reached are read once here, while the time left goes on updating through
        // its delegate.
        m_Offer.With(
            EventKit.Banner(
                config,
                Kit.Body(config.m_worldConfig.m_WorldDescription).Colored(Color.White),
                Kit.Number(size: 36).Wrapping().Showing(EventKit.EndsIn)),
            Kit.Section(Text("UI_IEMilestones_Champion")),
            EventKit.OfflineLeague().AtMost(640),
            EventKit.Prizes(RankReward.For(1, config), 160),
            Kit.Section(Text("UI_IEMilestones_Milestones")),
            EventKit.Milestones(config, EventProgress.Current.Reached));
    }
}
