namespace Tamsora.Game.Core;

/// <summary>
/// A hand that shows the player where to tap. Of all the hands that want to show, one does: the one on the top-most
/// screen (the tutorial's overlay, then the dialog in front, then the main screen, then the world), and on one screen a
/// hand that leads along a tutorial before one that only beckons. A hand on a screen that another covers never shows.
/// </summary>
public class Hand : Widget
{
    private const int Hidden = -1;

    /// <summary>The hands asked so far in this run, in the order they first were; the dead drop out.</summary>
    private static readonly RunLocal<List<Hand>> Known = new(() => []);

    public Hand(params ReadOnlySpan<Widget> children) : base(children) => Condition = IsChosen;

    /// <summary>When the feature that the hand belongs to wants it; whether it shows is for the rule to say.</summary>
    public Func<bool>? When { get; set; }

    /// <summary>Whether it leads along a tutorial's path, which goes before a hand that merely beckons.</summary>
    protected virtual bool Leads => false;

    private static UICanvas? Screens => UIManager.InstanceOrNull?.m_CurrentCanvas;

    /// <summary>Sets the hand's own condition. The condition that layout asks stays the rule.</summary>
    public Hand ShownWhen(Func<bool> wanted)
    {
        When = wanted;
        return this;
    }

    /// <inheritdoc cref="Hand"/>
    private bool IsChosen()
    {
        var known = Known.Value;
        known.RemoveAll(hand => !hand.IsAlive);
        if (!known.Contains(this))
        {
            known.Add(this);
        }

        var front = FrontDialog();
        int mine = Standing(front);
        if (mine == Hidden)
        {
            return false;
        }

        // Of two that stand alike, the one asked first keeps the place, so the choice holds still.
        bool earlier = true;
        foreach (var other in known)
        {
            if (other == this)
            {
                earlier = false;
            }
            else if (other.Standing(front) is var theirs && (theirs > mine || (earlier && theirs == mine)))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>The open dialog that takes the taps, or null when none is open; a closing one covers all.</summary>
    private static UIPopup? FrontDialog()
    {
        var opening = Screens?.m_ListPopupOpening ?? [];
        for (int i = opening.Count - 1; i >= 0; i--)
        {
            if (opening[i].Screen.Layer is PopupLayer.Dialogs or PopupLayer.Cover)
            {
                return opening[i];
            }
        }

        return null;
    }

    /// <summary>How high the hand stands, or <see cref="Hidden"/> when it doesn't want to show or can't.</summary>
    private int Standing(UIPopup? front)
    {
        if (!ActiveInScene || (Parent is Widget parent && !parent.IsShown) || When?.Invoke() == false)
        {
            return Hidden;
        }

        var screen = FindInParents<PopupScreen>();
        int height = (screen?.Layer, front) switch
        {
            (PopupLayer.Tutorial, _) => 3,
            (_, { IsClosing: true }) => Hidden,
            (PopupLayer.Dialogs or PopupLayer.Cover, { } dialog) when dialog.Screen == screen => 2,
            (PopupLayer.MainScreen, null) => 1,
            (null, null) => 0,
            _ => Hidden,
        };
        return height == Hidden ? Hidden : height * 2 + (Leads ? 1 : 0);
    }
}
