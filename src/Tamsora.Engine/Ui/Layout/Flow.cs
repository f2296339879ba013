namespace Tamsora.Engine.Ui;

/// <summary>
/// Children one after another. Those with a weight share the room left over; when room is short, those that can wrap or
/// scroll give way, the largest first.
/// </summary>
public abstract class Flow(Axis axis, ReadOnlySpan<Widget> children) : Widget(children)
{
    private readonly int _main = (int)axis;
    private float[] _lengths = [];

    public float Gap { get; set; } = 16;

    /// <summary>Where the children gather when they leave room over.</summary>
    public Align Justify { get; set; } = Align.Center;

    /// <summary>How children sit across the flow, unless they say otherwise.</summary>
    public Align Across { get; set; } = axis == Axis.Horizontal ? Align.Center : Align.Stretch;

    private float Gaps => Gap * Math.Max(0, InFlow.Count - 1);

    protected override Vector2 MeasureContent(Vector2 room)
    {
        var size = Vector2.Zero;
        size[_main] = ShareOut(room, fill: false);
        for (int i = 0; i < InFlow.Count; i++)
        {
            size[1 - _main] = Math.Max(size[1 - _main], InFlow[i].Measure(room.WithElement(_main, _lengths[i]))[1 - _main]);
        }

        return size;
    }

    protected override void PlaceContent(Vector2 corner, Vector2 room)
    {
        corner[_main] += (room[_main] - ShareOut(room, fill: true)) * ShareOf(Justify);
        for (int i = 0; i < InFlow.Count; i++)
        {
            var child = InFlow[i];
            var (x, y) = axis == Axis.Horizontal
                ? (Align.Stretch, child.AlignY ?? Across)
                : (child.AlignX ?? Across, Align.Stretch);
            child.PlaceAligned(corner, room.WithElement(_main, _lengths[i]), x, y);
            corner[_main] += _lengths[i] + Gap;
        }
    }

    /// <summary>Gives each child its length and returns the length of the whole.</summary>
    private float ShareOut(Vector2 room, bool fill)
    {
        if (_lengths.Length != InFlow.Count)
        {
            _lengths = new float[InFlow.Count];
        }

        float taken = Gaps, weights = 0, wantedPerWeight = 0;
        for (int i = 0; i < InFlow.Count; i++)
        {
            float weight = InFlow[i].Weight, wanted = InFlow[i].Measure(room)[_main];
            weights += weight;
            wantedPerWeight = weight > 0 ? Math.Max(wantedPerWeight, wanted / weight) : wantedPerWeight;
            taken += _lengths[i] = weight > 0 ? 0 : wanted;
        }

        if (taken > room[_main])
        {
            return taken - GiveWay(taken - room[_main]);
        }

        float perWeight = weights > 0 ? (room[_main] - taken) / weights : 0;
        perWeight = fill ? perWeight : Math.Min(perWeight, wantedPerWeight);
        for (int i = 0; i < InFlow.Count; i++)
        {
            _lengths[i] += InFlow[i].Weight * perWeight;
        }

        return taken + weights * perWeight;
    }

    /// <summary>Cuts the longest of the children that can shrink down to one common length; returns the length saved.</summary>
    private float GiveWay(float excess)
    {
        var yielding = Enumerable.Range(0, InFlow.Count).Where(i => InFlow[i].CanShrink(axis)).OrderBy(i => _lengths[i]).ToList();
        float before = yielding.Sum(i => _lengths[i]);
        float left = Math.Max(0, before - excess);
        for (int n = 0; n < yielding.Count; n++)
        {
            left -= _lengths[yielding[n]] = Math.Min(_lengths[yielding[n]], left / (yielding.Count - n));
        }

        return Math.Min(before, excess);
    }
}
