/*
 * Keeps the run's enabled bodies and zones, which add and remove themselves in OnEnabled and
 * OnDisabled, and compares them in the LateFrame phase. Step stores a moved body's position in
 * LastSeen, and TriggerZone.Test reads it there to raise Entered or Left.
 */
namespace Tamsora.Engine.Collision;

/// <summary>Tests the bodies that have moved against the trigger zones.</summary>
internal sealed class Triggers
{
    /// <summary>Nobody crosses a zone in this many steps, and testing less often is that much cheaper.</summary>
    private const int StepsBetweenTests = 4;

    private static readonly RunLocal<Triggers> OfRun = new(() => new Triggers());

    private readonly List<TriggerBody> _bodies = [];
    private readonly List<TriggerZone> _zones = [];
    private bool _zonesChanged;

    private Triggers() => Runtime.Current.On(StepPhase.LateFrame, Step);

    public static Triggers Current => OfRun.Value;

    public void Add(TriggerBody body)
    {
        // NaN equals nothing, so the body's first test never takes it for one that stood still.
        body.LastSeen = Vector3.NaN;
        _bodies.Add(body);
    }

    public void Remove(TriggerBody body)
    {
        _bodies.Remove(body);
        for (int i = 0; i < _zones.Count; i++)
        {
            _zones[i].Release(body);
        }
    }

    public void Add(TriggerZone zone)
    {
        _zones.Add(zone);
        _zonesChanged = true;
    }

    public void Remove(TriggerZone zone) => _zones.Remove(zone);

    private void Step()
    {
        if (_zones.Count == 0 || Time.Frame % StepsBetweenTests != 0)
        {
            return;
        }

        // A new zone must also find bodies that stand still, so this pass skips none.
        bool testAll = _zonesChanged;
        _zonesChanged = false;
        for (int i = 0; testAll && i < _zones.Count; i++)
        {
            _zones[i].Settle();
        }

        for (int b = 0; b < _bodies.Count; b++)
        {
            var body = _bodies[b];
            var position = body.Node.Position;
            if (position == body.LastSeen && !testAll)
            {
                continue;
            }

            body.LastSeen = position;
            // A handler of Entered or Left may disable the body; going on would put it back inside
            // a zone after Remove had released it.
            for (int i = 0; i < _zones.Count && body.IsRunning; i++)
            {
                _zones[i].Test(body);
            }
        }
    }
}
