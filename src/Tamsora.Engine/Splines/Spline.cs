namespace Tamsora.Engine.Splines;

/// <summary>A smooth curve through points in world space, sampled by the share of its length.</summary>
public sealed class Spline
{
    private const int SamplesPerSpan = 12;

    private readonly Vector3[] _nodes;
    private readonly bool _closed;
    private float[]? _distances;

    public Spline(params Vector3[] nodes)
        : this(nodes, closed: false)
    {
    }

    private Spline(Vector3[] nodes, bool closed)
    {
        if (nodes.Length < 2)
        {
            throw new ArgumentException("A spline needs at least two nodes.", nameof(nodes));
        }

        _nodes = [.. nodes];
        _closed = closed;
    }

    public IReadOnlyList<Vector3> Nodes => _nodes;

    public Vector3 First => _nodes[0];

    public Vector3 Last => _nodes[^1];

    public float Length => Distances[^1];

    /// <summary>The length up to each sample. Lanes are only ever asked for their nodes, so this is measured late.</summary>
    private float[] Distances => _distances ??= Measure();

    /// <summary>A curve that runs from its last node back to its first.</summary>
    public static Spline Loop(params Vector3[] nodes) => new(nodes, closed: true);

    /// <summary>A point of the curve that rounds off a corner, at <paramref name="t"/> from 0 to 1.</summary>
    public static Vector3 Bend(Vector3 from, Vector3 corner, Vector3 to, float t) =>
        Vector3.Lerp(Vector3.Lerp(from, corner, t), Vector3.Lerp(corner, to, t), t);

    /// <summary>The point at a share of the length. A loop wraps around; an open curve stops at its ends.</summary>
    public Vector3 PointAt(float share)
    {
        var distances = Distances;
        var distance = distances[^1] * (_closed ? share - MathF.Floor(share) : Math.Clamp(share, 0, 1));
        var found = Array.BinarySearch(distances, distance);
        if (found >= 0)
        {
            return Sample(found);
        }

        var before = ~found - 1;
        return Sample(before + (distance - distances[before]) / (distances[before + 1] - distances[before]));
    }

    private float[] Measure()
    {
        var spans = _closed ? _nodes.Length : _nodes.Length - 1;
        var distances = new float[spans * SamplesPerSpan + 1];
        for (var i = 1; i < distances.Length; i++)
        {
            distances[i] = distances[i - 1] + Vector3.Distance(Sample(i - 1), Sample(i));
        }

        return distances;
    }

    /// <summary>The Catmull-Rom curve at a sample number, which may be fractional.</summary>
    private Vector3 Sample(float sample)
    {
        var span = (int)(sample / SamplesPerSpan);
        var t = sample / SamplesPerSpan - span;
        var (a, b, c, d) = (NodeAt(span - 1), NodeAt(span), NodeAt(span + 1), NodeAt(span + 2));
        return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }

    private Vector3 NodeAt(int index) =>
        _nodes[_closed ? (index + _nodes.Length) % _nodes.Length : Math.Clamp(index, 0, _nodes.Length - 1)];
}
