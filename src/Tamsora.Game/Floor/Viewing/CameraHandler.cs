namespace Tamsora.Game.Floor;

/// <summary>
/// Moves the world's camera. Add it to the camera's node, which it hangs on a rig whose x runs across the screen and whose z
/// runs up it along the floor; the camera's local x and z are how far the middle of the view is from <see cref="Home"/>.
/// </summary>
public sealed partial class CameraHandler : Singleton<CameraHandler>
{
    private const float RigYaw = -135;
    private const float Height = 100;
    private const float DesignAspect = 16f / 9;
    private const float LookSeconds = 1;
    private const float ZoomBackSeconds = 2;
    private const float HighLookSeconds = 2;
    private const float HighLookOffset = 13;

    /// <summary>How far above the middle of the screen a look puts its target, in half screens: clear of a sheet below.</summary>
    private const float FramingLift = 0.45f;

    /// <summary>The floor is seen at 45°, so a distance up the screen is this much longer on the floor.</summary>
    private static readonly float FloorStretch = MathF.Sqrt(2);

    private readonly Node m_Rig = new("Camera rig") { LocalRotation = Angles.Yaw(RigYaw) };
    private bool m_isEvent;
    private bool m_LockedByLook;
    private Routine? m_Move;
    private float m_GoalSize;

    /// <summary>The point of the floor in the middle of the view at the start.</summary>
    public required Vector3 Home { get; init; }

    /// <summary>How far left and right of home the middle of the widest view can go. Zooming in widens both ranges.</summary>
    public float[] BoundsX { get; init; } = [-10, 5];

    /// <summary>How far down and up the screen it can go, measured on the floor.</summary>
    public float[] BoundsZ { get; init; } = [-18, -4];

    /// <summary>The closest and the widest size on a 9:16 screen. Stations are framed halfway between.</summary>
    public float[] ZoomBounds { get; init => field = [.. value]; } = [10, 85];

    /// <summary>The size to go back to after a look: the last the player chose.</summary>
    public float m_ZoomOutSizeSaved { get; private set; }

    public bool m_CanTouch
    {
        get;
        set
        {
            field = value;
            m_LockedByLook = false;
        }
    }

    public float MiddleSize => (ZoomBounds[0] + ZoomBounds[1]) / 2;

    /// <summary>Whether a look or a zoom back is under way.</summary>
    public bool IsMoving => m_Move is { IsRunning: true };

    private static bool OnTutorial => GameManager.m_Instance.m_OnTutorial;

    private Camera m_cam => field ??= Node.Get<Camera>();

    /// <summary>Shows a station, a room or a site at the middle size.</summary>
    public void Frame(Vector3 target, float offsetZ = 0) => LookAtTarget(target, MiddleSize, offsetZ);

    /// <summary>Glides to a point and a size, with touch off on the way.</summary>
    /// <param name="target">The point of the world.</param>
    /// <param name="size">The size to end at.</param>
    /// <param name="offsetZ">How much further up the floor to look.</param>
    /// <param name="seconds">The time it takes.</param>
    /// <param name="isEvent">Turns further looks away until this one is over.</param>
    /// <param name="high">A slow look well above the point, in place of the offset and the time given.</param>
    public void LookAtTarget(
        Vector3 target, float size, float offsetZ = 0, float seconds = LookSeconds, bool isEvent = false, bool high = false)
    {
        if (m_isEvent)
        {
            return;
        }

        m_isEvent = isEvent;
        if (!OnTutorial)
        {
            m_CanTouch = false;
            m_LockedByLook = true;
        }

        var goal = GoalFor(target, high ? HighLookOffset : offsetZ);
        StartMove(Look(goal, size, high ? HighLookSeconds : seconds), size);
    }

    /// <summary>Eases back to the size the player last chose.</summary>
    public void ZoomOutSize() =>
        StartMove(
            Glide(Bounded(Node.LocalPosition, m_ZoomOutSizeSaved), m_ZoomOutSizeSaved, ZoomBackSeconds), m_ZoomOutSizeSaved);

    /// <summary>Stops the camera where it is, unless a tutorial is moving it.</summary>
    public void OnResetpan()
    {
        if (!OnTutorial)
        {
            StopRoutines();
            m_isEvent = false;
        }

        move = default;
    }

    public void OnCanTouch()
    {
        OnResetpan();
        m_CanTouch = true;
    }

    protected override void OnAttached()
    {
        Scene.Current.Root.AddChild(m_Rig).Position = Home - m_Rig.Forward * Height;
        m_Rig.AddChild(Node);
        Node.Rotation = Camera.StandardRotation;
        Node.LocalPosition = Bounded(Vector3.UnitY * Height, ZoomBounds[1]);
        m_cam.Size = m_ZoomOutSizeSaved = ZoomBounds[1];
    }

    protected override void OnFirstFrame()
    {
        // A taller screen keeps the same width of floor in view.
        var screen = Runtime.Current.ScreenSize;
        float taller = screen.Y / screen.X / DesignAspect;
        ZoomBounds[0] *= taller;
        ZoomBounds[1] *= taller;
        m_ZoomOutSizeSaved = ZoomBounds[1];
        m_CanTouch = !OnTutorial;
        if (!OnTutorial)
        {
            m_cam.Size = ZoomBounds[1];
        }
    }

    private Vector3 GoalFor(Vector3 target, float offsetZ)
    {
        var local = m_Rig.ToLocal(target);
        return new Vector3(local.X, Height, local.Z + local.Y - Height - FramingLift * MiddleSize * FloorStretch + offsetZ);
    }

    private Vector3 Bounded(Vector3 position, float size)
    {
        float slack = Math.Max(ZoomBounds[1] - size, 0) / 2;
        return position with
        {
            X = Math.Clamp(position.X, BoundsX[0] - slack, BoundsX[1] + slack),
            Z = Math.Clamp(position.Z, BoundsZ[0] - slack, BoundsZ[1] + slack),
        };
    }

    private void StartMove(IEnumerator<Wait> steps, float goalSize)
    {
        StopRoutines();
        m_GoalSize = goalSize;
        m_Move = StartRoutine(steps);
    }

    private IEnumerator<Wait> Look(Vector3 goal, float size, float seconds)
    {
        if (Vector3.Distance(Node.LocalPosition, goal) > 1 || Math.Abs(m_cam.Size - size) > 1)
        {
            yield return Wait.For(StartRoutine(Glide(goal, size, seconds)));
        }

        m_isEvent = false;
        if (UIManager.m_Instance.IsShown(PopupName.PopupMainMenu) && !OnTutorial)
        {
            OnCanTouch();
        }
    }

    /// <summary>Each step closes a growing share of what is left, so it starts and ends softly. It runs in real time.</summary>
    private IEnumerator<Wait> Glide(Vector3 goal, float size, float seconds)
    {
        for (float elapsed = 0; elapsed < seconds; elapsed += Runtime.StepSeconds)
        {
            Node.LocalPosition = Vector3.Lerp(Node.LocalPosition, goal, elapsed / seconds);
            m_cam.Size = float.Lerp(m_cam.Size, size, elapsed / seconds);
            yield return Wait.Frame;
        }

        (Node.LocalPosition, m_cam.Size) = (goal, size);
    }
}
