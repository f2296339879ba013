namespace Tamsora.Playtest;

public sealed partial class Playing
{
    private const double TapPause = 0.6;

    /// <summary>Whether a tutorial holds the player.</summary>
    public bool InTutorial => TutorialManager.m_Instance.m_PlayingTutorial;

    /// <summary>The point of the canvas that a hand points at, or null. One behind a popup doesn't count.</summary>
    public Vector2? PointedAt => OnScreen.Widgets.OfType<PointingHand>().LastOrDefault(IsInFront)?.Center;

    /// <summary>Where a tutorial wants the next tap: on the guide's finished line, or under a hand.</summary>
    public Vector2? AskedTap =>
        TutorialManager.m_Instance.AwaitsTap ? UIManager.m_Instance.m_PopupMessage.m_TextMessage.Center : PointedAt;

    /// <summary>A true first launch, with the tutorials that every other start leaves out.</summary>
    public static Playing NewPlayer(Action<PreparedSave>? save = null) => new(new PlayingSetup { Tutorials = true, Save = save });

    /// <summary>Makes the tap that is asked for, if any is, and lets the screen answer.</summary>
    public Playing FollowHand()
    {
        if (AskedTap is { } point)
        {
            Hand.TapAt(point);
        }

        return Wait(TapPause);
    }

    /// <summary>
    /// Follows the guide and the hands for as long as they lead, and throws when that takes more than some seconds.
    /// </summary>
    public Playing FollowTutorial(double within = 120)
    {
        for (double end = Time.Unscaled + within; InTutorial || PointedAt is not null; FollowHand())
        {
            if (Time.Unscaled > end)
            {
                throw new TimeoutException($"The tutorial is stuck at: {string.Join(" | ", Texts)}");
            }
        }

        return this;
    }

    private static bool IsInFront(PointingHand hand) =>
        hand.FindInParents<PopupScreen>() is var screen
        && (screen is PopupTutorial || UiSystem.Current.HitTest(hand.Center)?.FindInParents<PopupScreen>() == screen);

    private static GameContent WithoutTutorials(GameContent content) => content with
    {
        Places = content.Places.ToDictionary(
            place => place.Key, place => place.Value + (_ => TutorialManager.m_Instance.Enabled = false)),
    };
}
