/*
 * Draws a clickable strip with the next reward's icon, the time left and one tick for each
 * milestone. The constructor fixes the number of ticks and the plate's color from the event
 * current at that time. Tick colors, icon and visibility are read from EventProgress through
 * lambdas, and a click opens the milestones popup unless the tutorial is playing.
 */
namespace Tamsora.Game.Event;

/// <summary>The main screen's strip of the event's milestones, with the time left.</summary>
public sealed class UIIEMilestones : Button
{
    private static readonly Plate Ahead = new(Theme.Edge, 100);
    private static readonly Plate Reached = new(Theme.Green, 100) { Outline = Theme.OutlineOf(Theme.Green), OutlineWidth = 3 };
    private static readonly Plate Doing = new(Theme.Gold, 100) { Outline = Color.White, OutlineWidth = 3 };

    public UIIEMilestones()
    {
        // With Reached at 2, ticks 0 and 1 give 2 and 1 and are green, tick 2 gives 0 and is gold,
        // and later ones are negative.
        var m_Ticks = EventProgress.Current.All.Select((_, i) => new Widget().Tall(22).Grow()
            .Live(tick => tick.On((EventProgress.Current.Reached - i) switch { > 0 => Reached, 0 => Doing, _ => Ahead })));
        var m_TextCountdown = Kit.Number(size: 30).Wrapping().Showing(EventKit.EndsIn);
        var next = Kit.Icon(size: 96).Live(icon => icon.Sprite = IEMilestoneRewardView.IconOf(EventProgress.Current.Next));
        var plate = Theme.Plump(IngameEventManager.m_Instance.Current.Color, 30) with { Gloss = 0, Shadow = 8 };
        var lines = new Column(m_TextCountdown, new Row([.. m_Ticks]) { Gap = 4 }) { Gap = 6 }.Wide(290);
        this.With(Kit.Row(next, lines).Padded(14, 10, 22, 26).On(plate))
            .Named("Event milestones").KeepingPinsClear().Clicking().OnClick(Open).ShownWhen(() => EventProgress.Current.All.Count > 0);
    }

    private static void Open()
    {
        if (!TutorialManager.m_Instance.m_PlayingTutorial)
        {
            UIManager.m_Instance.m_PopupIEMilestones.Show();
        }
    }
}
