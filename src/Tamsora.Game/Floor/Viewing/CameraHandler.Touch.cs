namespace Tamsora.Game.Floor;

public sealed partial class CameraHandler
{
    private const float TapSlopPixels = 20;
    private const float FastestCoast = 0.5f;
    private const float CoastFadeSeconds = 1.5f;

    /// <summary>A slow machine delivers a finger's moves several steps apart; only after this many is it at rest.</summary>
    private const int StepsUntilRest = 5;

    private int? panFingerId;
    private Vector2 m_startPosTouch;
    private Vector2 lastPanPosition;
    private long m_LastPanFrame;
    private float? m_LastPinchGap;
    private bool m_isSwipe;

    /// <summary>The pan's latest move for each step, which the camera coasts on with.</summary>
    private Vector3 move;

    /// <summary>The change of size for each pixel of a pinch.</summary>
    public float m_ZoomSpeedTouch { get; init; } = 0.1f;

    protected override void OnFrame()
    {
        bool onMainMenu = PlayScene.m_Instance.isAppear && UIManager.m_Instance.m_CurrentCanvas.IsOnMainMenu();

        // A popup cut a look short and was then closed in a way that does not give touch back, such as the back key.
        if (m_LockedByLook && onMainMenu && !IsMoving && !OnTutorial)
        {
            m_CanTouch = true;
        }

        var touches = UserInput.Touches;
        int fingers = onMainMenu && m_CanTouch && !UiSystem.Current.HasSelection ? touches.Count : 0;
        if (fingers == 2)
        {
            Pinch(Vector2.Distance(touches[0].Position, touches[1].Position));
            return;
        }

        m_LastPinchGap = null;
        if (fingers == 1)
        {
            Follow(touches[0]);
        }
        else
        {
            panFingerId = null;
        }
    }

    private void Pinch(float gap)
    {
        panFingerId = null;
        if (m_LastPinchGap is { } lastGap && gap != lastGap)
        {
            TakeOver();
            float size = m_cam.Size - (gap - lastGap) * m_ZoomSpeedTouch;
            m_cam.Size = m_ZoomOutSizeSaved = Math.Clamp(size, ZoomBounds[0], ZoomBounds[1]);
            Shift(default);
        }

        m_LastPinchGap = gap;
    }

    private void Follow(Touch touch)
    {
        if (touch.Phase == TouchPhase.Began)
        {
            (panFingerId, m_startPosTouch, m_isSwipe) = (touch.FingerId, touch.Position, false);
        }

        if (touch.FingerId != panFingerId)
        {
            return;
        }

        if (m_isSwipe)
        {
            Pan(touch.Position);
        }
        else if (Vector2.Distance(m_startPosTouch, touch.Position) > TapSlopPixels)
        {
            (m_isSwipe, lastPanPosition, m_LastPanFrame, move) = (true, touch.Position, Time.Frame, default);
            TakeOver();
        }

        if (touch.Phase != TouchPhase.Ended)
        {
            return;
        }

        panFingerId = null;
        if (m_isSwipe)
        {
            StartRoutine(Coast());
        }
        else
        {
            Select(m_cam.ScreenToRay(touch.Position));
        }
    }

    /// <summary>The player's hand ends whatever move the camera was making.</summary>
    private void TakeOver()
    {
        if (IsMoving)
        {
            m_cam.Size = m_GoalSize;
        }

        StopRoutines();
        m_isEvent = false;
    }

    /// <summary>Moves the camera just so far that the floor stays under the finger.</summary>
    private void Pan(Vector2 position)
    {
        long steps = Time.Frame - m_LastPanFrame;
        if (position == lastPanPosition)
        {
            move = steps < StepsUntilRest ? move : default;
            return;
        }

        var across = (position - lastPanPosition) * (2 * m_cam.Size / Runtime.Current.ScreenSize.Y);
        var shift = new Vector3(-across.X, 0, across.Y * FloorStretch);
        Shift(shift);
        (move, lastPanPosition, m_LastPanFrame) = (shift / Math.Max(steps, 1), position, Time.Frame);
    }

    private IEnumerator<Wait> Coast()
    {
        float speed = move.LengthSquared() / 2;
        speed = speed is > 0.1f and < 0.25f ? speed * 2 : Math.Min(speed, FastestCoast);
        while (speed > 0 && panFingerId is null)
        {
            speed -= Time.Delta / CoastFadeSeconds;
            Shift(move * Math.Max(speed, 0));
            yield return Wait.Frame;
        }
    }

    private void Shift(Vector3 by) => Node.LocalPosition = Bounded(Node.LocalPosition + by, m_cam.Size);
}
