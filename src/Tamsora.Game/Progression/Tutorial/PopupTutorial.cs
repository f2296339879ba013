namespace Tamsora.Game.Progression;

/// <summary>The overlay on which a tutorial's hands point at controls. Taps pass through it.</summary>
public sealed class PopupTutorial() : PopupScreen(PopupName.PopupTutorial)
{
    /// <summary>What a hand takes up to the right of its control's middle and below it.</summary>
    private static readonly Vector2 RoomNeeded = new(200, 300);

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

    private PointingHand[] Hands => field ??= [m_HandBack, m_HandWhite, m_HandBlackSmall, m_HandBlackSmall2];

    /// <summary>Shows one hand alone on a control, coming from a corner where there is room for it.</summary>
    public void Point(PointingHand hand, Widget control)
    {
        foreach (var other in Hands)
        {
            other.Active = other == hand;
        }

        var centre = control.Center;
        var room = UiSystem.CanvasSize - centre;
        var corner = new Vector2(room.X < RoomNeeded.X ? -1 : 1, room.Y < RoomNeeded.Y ? -1 : 1);
        var sideTip = centre + control.Size * OffCentre with { Y = 0 };
        if (hand == m_HandWhite && corner.Y < 0 && UiSystem.CanvasSize.X - sideTip.X >= RoomNeeded.X)
        {
            // A popup's button has its words above it, which a hand coming down would cover: it comes from the right.
            hand.Slant = PointingHand.FromRight;
            hand.LocalPosition = new Vector3(sideTip, 0);
            return;
        }

        float slant = PointingHand.FromBelow * corner.X;
        hand.Slant = corner.Y < 0 ? PointingHand.FromAbove - slant : slant;
        hand.LocalPosition = new Vector3(centre + corner * control.Size * OffCentre, 0);
    }

    protected override Widget Build() => new([.. Hands.Select(hand => hand.At(Anchor.TopLeft))]);
}
