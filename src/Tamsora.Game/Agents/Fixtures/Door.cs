namespace Tamsora.Game.Agents;

/// <summary>A double door that swings away from whoever enters the trigger zone on its node, and shuts behind them.</summary>
public sealed class Door : Component
{
    public const string GuestTag = "Human";
    public const string WorkerTag = "Worker";

    /// <summary>The share of the remaining swing that a leaf makes in one step.</summary>
    private const float Easing = 0.1f;

    private const float SettledDegrees = 0.05f;

    private Quaternion rotCloseA;
    private Quaternion rotCloseB;
    private float m_OpenAngle;
    private float m_Angle;
    private int m_Inside;

    /// <summary>A leaf turns about its own z axis, so that axis runs along the hinge.</summary>
    public required Node DLeft { get; init; }

    public required Node DRight { get; init; }

    /// <summary>A guest's side of the door is judged along its z axis instead of x.</summary>
    public bool m_HandleZ { get; init; }

    /// <summary>Guests open it the same way from either side.</summary>
    public bool m_OneWay { get; init; }

    /// <summary>-1 reverses the way that guests open it.</summary>
    public float m_Dir { get; init; } = 1;

    public float m_RotVolume { get; init; } = 145;

    public bool m_IsOpen => m_Inside > 0;

    protected override void OnFirstFrame()
    {
        (rotCloseA, rotCloseB) = (DLeft.LocalRotation, DRight.LocalRotation);
        var zone = Node.Get<TriggerZone>();
        zone.Entered += OnEntered;
        zone.Left += _ => m_Inside--;
    }

    protected override void OnFrame()
    {
        float left = (m_IsOpen ? m_OpenAngle : 0) - m_Angle;
        if (MathF.Abs(left) < SettledDegrees)
        {
            return;
        }

        m_Angle += left * Easing;
        DLeft.LocalRotation = rotCloseA * Angles.Euler(0, 0, -m_Angle);
        DRight.LocalRotation = rotCloseB * Angles.Euler(0, 0, m_Angle);
    }

    private void OnEntered(TriggerBody body)
    {
        if (m_Inside++ > 0)
        {
            return;
        }

        var local = Node.ToLocal(body.Node.Position);
        m_OpenAngle = body.Tag == GuestTag
            ? m_RotVolume * m_Dir * (m_OneWay || (m_HandleZ ? local.Z : local.X) > 0 ? 1 : -1)
            : m_RotVolume * (local.X > 0 ? 1 : -1);
    }
}
