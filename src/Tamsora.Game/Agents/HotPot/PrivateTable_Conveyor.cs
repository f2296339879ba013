namespace Tamsora.Game.Agents;

/// <summary>The belt that circles the hot pot table, with evenly spaced places for dishes.</summary>
public sealed class PrivateTable_Conveyor : Component
{
    public const int Places = 20;

    private const float SnapDistance = 0.5f;

    /// <summary>A closed loop, in world space.</summary>
    public required Spline m_Spline { get; init; }

    /// <summary>The point of the belt where the cook puts dishes on.</summary>
    public required Node m_SnapPos { get; init; }

    /// <summary>Seconds for one round.</summary>
    public float m_Speed { get; init; } = 15;

    /// <summary>How far round the belt has turned, from 0 to 1.</summary>
    public float m_MovePos { get; private set; }

    /// <summary>The dish at each place.</summary>
    public FinishedProduct?[] Dishes { get; } = new FinishedProduct?[Places];

    /// <summary>An empty place that is passing the cook, or -1.</summary>
    public int GetPosInConveyor()
    {
        for (int i = 0; i < Places; i++)
        {
            if (Dishes[i] is null && Vector3.Distance(GetPositionBuySlot(i), m_SnapPos.Position) < SnapDistance)
            {
                return i;
            }
        }

        return -1;
    }

    public Vector3 GetPositionBuySlot(int place) => m_Spline.PointAt((float)place / Places + m_MovePos);

    /// <summary>The point of the belt that a seat looks at.</summary>
    public Vector3 NearestPoint(Vector3 seat)
    {
        const int samples = 100;
        return Enumerable.Range(0, samples).Select(i => m_Spline.PointAt((float)i / samples))
            .MinBy(point => Ground.Distance(point, seat));
    }

    /// <summary>Takes the first dish within reach off the belt, or gives none.</summary>
    public FinishedProduct? TakeDishNear(Vector3 point, float reach)
    {
        for (int i = 0; i < Places; i++)
        {
            if (Dishes[i] is { } dish && Vector3.Distance(dish.Node.Position, point) < reach)
            {
                Dishes[i] = null;
                return dish;
            }
        }

        return null;
    }

    protected override void OnFrame() => m_MovePos = (m_MovePos + Time.Delta / m_Speed) % 1;

    protected override void OnLateFrame()
    {
        for (int i = 0; i < Places; i++)
        {
            Dishes[i]?.Node.Position = GetPositionBuySlot(i);
        }
    }
}
