namespace Tamsora.Game.Services;

/// <summary>
/// An offer that each world makes once. Its window runs by the wall clock, with a button and a countdown on the main screen.
/// </summary>
/// <param name="key">The beginning of its two keys in the save.</param>
/// <param name="length">How long the window stays open.</param>
/// <param name="popup">The popup that sells it.</param>
public abstract class TimedOffer<T>(string key, TimeSpan length, PopupName popup) : Singleton<T> where T : TimedOffer<T>
{
    private DateTime m_End;
    private bool m_WasOpened;

    public TimeSpan Left => m_End > Clock.Now ? m_End - Clock.Now : TimeSpan.Zero;

    /// <summary>The claim on its button and its popup, such as "+200% Value".</summary>
    public abstract string ValueText { get; }

    protected static UIManager Ui => UIManager.m_Instance;

    protected abstract HudButton Button { get; }

    private string OpenedKey => key + GameManager.m_Instance.m_CurrentWorld;

    private string EndKey => "Time" + OpenedKey;

    protected override void OnFirstFrame()
    {
        m_WasOpened = Store.GetInt(OpenedKey) != 0;
        EventManager.StartListening(GameEvent.GameAppear, GameAppear);
    }

    protected override void OnFrame()
    {
        if (Button.Active && Left == TimeSpan.Zero)
        {
            Withdraw();
        }
    }

    protected virtual void GameAppear() => Run(Timestamp.Read(EndKey, Clock.Now));

    /// <summary>Opens the window with only its button to show for it.</summary>
    protected void OpenQuietly() => OpenOnce(Opening(Wait.EndOfFrame, announces: false));

    /// <summary>Opens the window with its popup, after a delay and once that interrupts nothing.</summary>
    protected void Announce(float delaySeconds) => OpenOnce(Opening(Wait.Seconds(delaySeconds), announces: true));

    protected void EndNow()
    {
        m_End = Clock.Now;
        Timestamp.Write(EndKey, m_End);
        Withdraw();
    }

    private static bool IsPlayerIdle() => TutorialManager.m_Instance is { Enabled: true } tutorials
        ? tutorials is { IsIdle: true, AwaitsFirstClaim: false }
        : Ui.m_CurrentCanvas.IsOnMainMenu();

    private void OpenOnce(IEnumerator<Wait> opening)
    {
        if (!m_WasOpened)
        {
            m_WasOpened = true;
            StartRoutine(opening);
        }
    }

    private IEnumerator<Wait> Opening(Wait delay, bool announces)
    {
        yield return delay;
        while (announces && !IsPlayerIdle())
        {
            // A breath after whatever held the player, so the popup does not land under a finger that is still tapping.
            yield return Wait.Until(IsPlayerIdle);
            yield return delay;
        }

        // Saved only now, so a player who quits during the wait still gets the offer.
        Store.SetInt(OpenedKey, 1);
        Timestamp.Write(EndKey, Clock.Now + length);
        Run(Clock.Now + length);
        if (announces)
        {
            Ui.ShowPopup(popup);
        }
    }

    private void Run(DateTime end)
    {
        m_End = end;
        Button.ShowingOffer(ValueText, () => Left).Active = Left > TimeSpan.Zero;
    }

    private void Withdraw()
    {
        Button.Active = false;
        Ui.HidePopup(popup);
    }
}
