namespace Tamsora.Engine.Geometry;

/// <summary>Indexed triangles. A triangle a, b, c faces along <c>Cross(b - a, c - a)</c>: clockwise from outside.</summary>
public sealed class MeshData
{
    public MeshData(Vertex[] vertices, int[] indices)
    {
        Vertices = vertices;
        Indices = indices;
        Min = Max = vertices.Length > 0 ? vertices[0].Position : Vector3.Zero;
        foreach (var vertex in vertices)
        {
            Min = Vector3.Min(Min, vertex.Position);
            Max = Vector3.Max(Max, vertex.Position);
        }
    }

    public Vertex[] Vertices { get; }

    public int[] Indices { get; }

    public Vector3 Min { get; }

    public Vector3 Max { get; }

    public int TriangleCount => Indices.Length / 3;
}
