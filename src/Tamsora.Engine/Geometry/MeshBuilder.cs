namespace Tamsora.Engine.Geometry;

/// <summary>
/// Builds a flat-coloured mesh out of simple solids. Solids stand on the point they are given (the middle of their base),
/// except spheres and tori, which are centred on it. Every shape returns the builder, so calls chain.
/// </summary>
public sealed partial class MeshBuilder
{
    /// <summary>A face that points down more steeply than this can't be seen from a camera pitched at 45 degrees.</summary>
    private const float UndersideSlope = -0.72f;

    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];
    private Pen _pen = new(Matrix4x4.Identity, Matrix4x4.Identity, Mirrored: false, Glow: 0, Faceted: false);

    /// <summary>Leaves out faces that point at the ground; for models that are never tipped over.</summary>
    public bool SkipsUndersides { get; init; }

    public int TriangleCount => _indices.Count / 3;

    /// <summary>A mesh that runs <paramref name="draw"/> the first time it is needed.</summary>
    public static Mesh Lazy(Action<MeshBuilder> draw, bool skipsUndersides = false) =>
        new(() =>
        {
            var builder = new MeshBuilder { SkipsUndersides = skipsUndersides };
            draw(builder);
            return builder.Build();
        });

    public MeshData Build() => new([.. _vertices], [.. _indices]);

    /// <summary>Until the scope is disposed, shapes are scaled, rolled, pitched, yawed (degrees) and then moved.</summary>
    public Scope At(Xyz position, double yaw = 0, double pitch = 0, double roll = 0, double scale = 1) =>
        Transformed(
            Matrix4x4.CreateScale((float)scale)
            * Matrix4x4.CreateFromYawPitchRoll(Radians(yaw), Radians(pitch), Radians(roll))
            * Matrix4x4.CreateTranslation(position));

    /// <summary>Stretches shapes along each axis; a negative factor mirrors them.</summary>
    public Scope Scaled(Xyz factors) => Transformed(Matrix4x4.CreateScale(factors));

    /// <summary>Shapes shine by themselves at night, from 0 (not at all) to 1.</summary>
    public Scope Glowing(double amount = 1) => Using(_pen with { Glow = (float)amount });

    /// <summary>Round shapes show their facets instead of being shaded smoothly.</summary>
    public Scope Faceted() => Using(_pen with { Faceted = true });

    /// <summary>Draws twice: as given, and mirrored from right to left.</summary>
    public MeshBuilder Mirrored(Action draw)
    {
        draw();
        using (Scaled((-1, 1, 1)))
        {
            draw();
        }

        return this;
    }

    /// <summary>Draws <paramref name="count"/> times, turned evenly round the vertical axis.</summary>
    public MeshBuilder Around(int count, Action<int> draw)
    {
        for (int i = 0; i < count; i++)
        {
            using (At(default, yaw: 360.0 * i / count))
            {
                draw(i);
            }
        }

        return this;
    }

    /// <summary>Copies a finished mesh in, under the current scopes.</summary>
    public MeshBuilder Append(MeshData mesh)
    {
        int first = _vertices.Count;
        foreach (var vertex in mesh.Vertices)
        {
            using (Glowing(Math.Max(vertex.Glow, _pen.Glow)))
            {
                AddVertex(vertex.Position, vertex.Normal, vertex.Color);
            }
        }

        for (int i = 0; i < mesh.Indices.Length; i += 3)
        {
            AddTriangle(first + mesh.Indices[i], first + mesh.Indices[i + 1], first + mesh.Indices[i + 2]);
        }

        return this;
    }

    /// <summary>One flat convex face, seen from the side on which its corners run clockwise.</summary>
    public MeshBuilder Face(Color color, params ReadOnlySpan<Xyz> corners)
    {
        var normal = Vector3.Zero;
        for (int i = 2; i < corners.Length; i++)
        {
            normal += Vector3.Cross(corners[i - 1].Vector - corners[0], corners[i].Vector - corners[0]);
        }

        if (normal == Vector3.Zero || (SkipsUndersides && WorldNormal(normal).Y < UndersideSlope))
        {
            return this;
        }

        int first = _vertices.Count;
        foreach (var corner in corners)
        {
            AddVertex(corner, normal, color);
        }

        for (int i = 2; i < corners.Length; i++)
        {
            AddTriangle(first, first + i - 1, first + i);
        }

        return this;
    }

    /// <summary>A flat convex face that shows from both sides: a leaf, a flag, a sheet of paper.</summary>
    public MeshBuilder Sheet(Color color, params ReadOnlySpan<Xyz> corners)
    {
        Span<Xyz> back = corners.ToArray();
        back.Reverse();
        return Face(color, corners).Face(color, back);
    }

    private static float Radians(double degrees) => (float)double.DegreesToRadians(degrees);

    private Scope Transformed(Matrix4x4 local)
    {
        var transform = local * _pen.Transform;
        Matrix4x4.Invert(transform, out var inverse);
        return Using(_pen with
        {
            Transform = transform,
            NormalTransform = Matrix4x4.Transpose(inverse),
            Mirrored = transform.GetDeterminant() < 0,
        });
    }

    private Scope Using(Pen pen)
    {
        var scope = new Scope(this);
        _pen = pen;
        return scope;
    }

    private Vector3 WorldNormal(Vector3 normal) => Vector3.Normalize(Vector3.TransformNormal(normal, _pen.NormalTransform));

    private void AddVertex(Vector3 position, Vector3 normal, Color color) =>
        _vertices.Add(new Vertex(Vector3.Transform(position, _pen.Transform), WorldNormal(normal), color, _pen.Glow));

    private void AddTriangle(int a, int b, int c)
    {
        _indices.Add(a);
        _indices.Add(_pen.Mirrored ? c : b);
        _indices.Add(_pen.Mirrored ? b : c);
    }

    /// <summary>Puts the builder's transform, glow and shading back as they were when it is disposed.</summary>
    public readonly struct Scope : IDisposable
    {
        private readonly MeshBuilder _builder;
        private readonly Pen _before;

        internal Scope(MeshBuilder builder)
        {
            _builder = builder;
            _before = builder._pen;
        }

        public void Dispose() => _builder._pen = _before;
    }

    private readonly record struct Pen(Matrix4x4 Transform, Matrix4x4 NormalTransform, bool Mirrored, float Glow, bool Faceted);
}
