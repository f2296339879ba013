using SkiaSharp;

namespace Tamsora.Game.Progression;

/// <summary>The overlay on which a tutorial's hands point at controls. Taps pass through it.</summary>
public sealed class PopupTutorial() : PopupScreen(PopupName.PopupTutorial)
{
    /// <summary>What a hand takes up to the right of its control's middle and below it.</summary>
    private static readonly Vector2 RoomNeeded = new(200, 300);

    /// <summary>The share of a hand's picture that must be on the screen for it to read as a hand.</summary>
    private const float MostlyShown = 0.8f;

    /// <summary>How far a hand keeps from words, which may pulse or swing.</summary>
    private const float Clearance = 12;

    /// <summary>Keeps the fingertip off the caption, as a share of the control's size.</summary>
    private static readonly Vector2 OffCentre = new(0.31f, 0.2f);

    /// <summary>For the quest entries and the map button.</summary>
    public readonly PointingHand m_HandBack = new(180);

    /// <summary>For the buttons of a popup.</summary>
    public readonly PointingHand m_HandWhite = new();

    /// <summary>For the buttons at the edges of the main screen.</summary>
    public readonly PointingHand m_HandBlackSmall = new(130);
    public readonly PointingHand m_HandBlackSmall2 = new(130);

    public override PopupLayer Layer => PopupLayer.Tutorial;

    private (PointingHand Hand, Widget Control, Vector2 Centre, Vector2 Tip, float Slant)? m_Placed;

    private PointingHand[] Hands => field ??= [m_HandBack, m_HandWhite, m_HandBlackSmall, m_HandBlackSmall2];

    /// <summary>
    /// Shows one hand alone on a control, from the side that best leaves the words round the control in view, above all
    /// their figures, and keeps the hand on the screen.
    /// </summary>
    public void Point(PointingHand hand, Widget control)
    {
        foreach (var other in Hands)
        {
            other.Active = other == hand;
        }

        // Controls move with layout and animation; while one holds its place, if it pulses, the hand keeps its side.
        var centre = control.Center;
        if (m_Placed is not { } placed || placed.Hand != hand || placed.Control != control || placed.Centre != centre)
        {
            var words = WordsAround(control);
            var (tip, slant) = Approaches(hand, centre, control.Size).MinBy(way => Harm(hand.Reach(way.Tip, way.Slant), words));
            m_Placed = placed = (hand, control, centre, tip, slant);
        }

        hand.Slant = placed.Slant;
        hand.LocalPosition = new Vector3(placed.Tip, 0);
    }

    protected override Widget Build() => new([.. Hands.Select(hand => hand.At(Anchor.TopLeft))]);

    /// <summary>The ways to come at a control, the one that usually suits first.</summary>
    private (Vector2 Tip, float Slant)[] Approaches(PointingHand hand, Vector2 centre, Vector2 size)
    {
        var off = size * OffCentre;
        var room = UiSystem.CanvasSize - centre;
        var corner = new Vector2(room.X < RoomNeeded.X ? -1 : 1, room.Y < RoomNeeded.Y ? -1 : 1);
        var sideTip = centre + off with { Y = 0 };
        float slant = PointingHand.FromBelow * corner.X;
        var usual = hand == m_HandWhite && corner.Y < 0 && UiSystem.CanvasSize.X - sideTip.X >= RoomNeeded.X
            // A popup's button has its words above it, which a hand coming down would cover: it comes from the right.
            ? (sideTip, PointingHand.FromRight)
            : (centre + corner * off, corner.Y < 0 ? PointingHand.FromAbove - slant : slant);
        return
        [
            usual,
            (centre + off, PointingHand.FromBelow),
            (centre + off with { X = -off.X }, -PointingHand.FromBelow),
            (sideTip, PointingHand.FromRight),
            (centre - off with { Y = 0 }, PointingHand.FromLeft),
            (centre + off with { X = 0 }, 0),
            (centre + off, 0),
            (centre + off with { X = -off.X }, 0),
            (centre - off with { X = -off.X }, PointingHand.FromAbove - PointingHand.FromBelow),
            (centre - off, PointingHand.FromAbove + PointingHand.FromBelow),
        ];
    }

    /// <summary>Where words stand on the control's screen and in the counters over every screen, other than its own.</summary>
    private static List<(SKRect Box, bool IsFigure)> WordsAround(Widget control)
    {
        var counters = UIManager.m_Instance.m_CurrentCanvas[PopupLayer.Counters];
        Widget?[] around = [control.FindInParents<PopupScreen>()?.Panel, counters];
        return
        [
            .. around.OfType<Widget>().SelectMany(screen => screen.ShownSubtree()).OfType<Label>()
                .Where(label => label.PlainText != "" && !label.Enclosing<Widget>().Contains(control))
                .Select(label =>
                    (SKRect.Inflate(label.TextBounds, Clearance, Clearance), label.PlainText.Any(char.IsAsciiDigit))),
        ];
    }

    /// <summary>
    /// What a hand so placed spoils: most of all, being mostly off the screen; then each figure under it, each other text,
    /// and being cut by the screen's edge.
    /// </summary>
    private static int Harm(SKRect reach, List<(SKRect Box, bool IsFigure)> words)
    {
        var seen = SKRect.Intersect(reach, SKRect.Create(UiSystem.CanvasSize.X, UiSystem.CanvasSize.Y));
        float shown = seen.Width * seen.Height / (reach.Width * reach.Height);
        var covered = words.FindAll(word => word.Box.IntersectsWith(reach));
        int figures = covered.Count(word => word.IsFigure);
        return (shown < MostlyShown ? 100 : 0) + 4 * figures + 2 * (covered.Count - figures) + (shown < 1 ? 1 : 0);
    }
}
