namespace Tamsora.Game.Floor;

/// <summary>The press, which squeezes a strand of noodles onto its tray every second.</summary>
public sealed class NoodleMaking : Component
{
    private const float StrandSeconds = 1;

    /// <summary>The strands on the tray, in the order they come out.</summary>
    public required IReadOnlyList<Node> m_Noodles { get; init; }

    public required Node m_Tray { get; init; }

    public required SelfRotate m_CrankRotate { get; init; }

    /// <summary>Where the farmer stands to fill it.</summary>
    public required Node m_StartPoint { get; init; }

    /// <summary>Where the farmer stands to take the tray.</summary>
    public required Node m_EndPoint { get; init; }

    /// <summary>The strand in the nozzle, whose scale shows how far it is out.</summary>
    public required Node Extrusion { get; init; }

    public void SetNoodleProgress(float value) => Extrusion.LocalScale = new Vector3(value);

    public void StartMaking()
    {
        m_CrankRotate.Enabled = true;
        StartRoutine(Press());
    }

    public void StopMaking()
    {
        SetNoodleProgress(0);
        m_CrankRotate.Enabled = false;
    }

    public void Reset()
    {
        foreach (var strand in m_Noodles)
        {
            strand.Active = false;
        }

        m_CrankRotate.Enabled = false;
    }

    private IEnumerator<Wait> Press()
    {
        foreach (var strand in m_Noodles)
        {
            var squeeze = Tween.Value(Node, 0, 1, StrandSeconds, SetNoodleProgress);
            yield return Wait.Until(() => !squeeze.IsRunning);
            strand.Active = true;
            SetNoodleProgress(0);
        }

        StopMaking();
    }
}
