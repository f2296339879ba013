/*
 * Lets the stocker nap while it waits for goods. StandBy decides between sleeping and standing
 * with crossed arms when idling starts with nothing to do. ExecuteIdle watches for work and, if
 * the stocker sleeps, calls WakeUp, whose timer ends idling after the waking time. ShowAwake
 * clears the signs of sleep, and Init and StartMove call it too.
 */
namespace Tamsora.Game.Agents;

public sealed partial class Human_Warehouse
{
    private const float TruckWaitWorthANap = 15;
    private const float SleepingYaw = -90;
    private const float DozingOffSeconds = 1;
    private const float WakingSeconds = 1.5f;
    private const float IconSeconds = 0.3f;

    private Routine? m_ShowSleep;
    private bool m_StopExcuteIdle;

    public required Node m_ShadowNormal { get; init; }

    public required Node m_ShadowSleepy { get; init; }

    /// <summary>Over the sleeper: it is waiting for the truck.</summary>
    public required SpeechBubble m_IconTruck { get; init; }

    public bool m_Sleepy { get; private set; }

    protected internal override void ExecuteIdle()
    {
        if (m_StopExcuteIdle || !HasWork)
        {
            return;
        }

        if (m_Sleepy)
        {
            WakeUp();
        }
        else
        {
            EndCurrentState();
        }
    }

    protected override void StandBy()
    {
        base.StandBy();
        ShowAwake();
        if (IsLoaded)
        {
            return;
        }

        // Walking may have left the animation sped up by haste.
        SetAnimationSpeed(1);
        // A nap needs a station to serve, a truck that is not working with a wait above 15 seconds
        // (exactly 15 is not enough), and at least one built shelf that is empty.
        if (m_Chefs.Count > 0 && GameManager.m_Instance.m_RawTruck is { m_Working: false, waitTime: > TruckWaitWorthANap }
            && m_Shelfs.Any(shelf => shelf.m_Init && shelf.m_StackedProducts.Count == 0))
        {
            FallAsleep();
        }
        else
        {
            SetTrigger("CrossArm");
        }
    }

    private void FallAsleep()
    {
        SetTrigger("Sleep");
        TurnTo(SleepingYaw);
        m_Sleepy = true;
        m_ShadowNormal.Active = false;
        m_ShowSleep = After(DozingOffSeconds, () =>
        {
            m_ShadowSleepy.Active = true;
            m_IconTruck.Show(IconSeconds);
        });
    }

    private void WakeUp()
    {
        SetTrigger("WakeUp");
        ShowAwake();
        // ShowAwake has cleared m_Sleepy, so without this flag the next ExecuteIdle would end
        // idling before the waking time is over.
        m_StopExcuteIdle = true;
        After(WakingSeconds, () =>
        {
            m_StopExcuteIdle = false;
            // Idling may have run out of its own time meanwhile; ending the state then would cut
            // short whichever one followed.
            if (IsIdle)
            {
                EndCurrentState();
            }
        });
    }

    private void ShowAwake()
    {
        // Otherwise a stocker roused within the first second would still get the sleeping shadow
        // and the icon.
        m_ShowSleep?.Stop();
        m_Sleepy = false;
        m_ShadowNormal.Active = true;
        m_ShadowSleepy.Active = false;
        m_IconTruck.Hide(IconSeconds);
    }
}
