namespace Tamsora.Desktop.Graphics;

/// <summary>
/// A mesh with its triangles sorted so that runs of them can be left out. The solid ones come first. In large scenery
/// they are grouped into patches by place, and by whether they face the camera, whose direction never changes.
/// </summary>
internal sealed class PatchedMesh
{
    private const int LargeTriangleCount = 600;
    private const float CellSize = 10f;
    private const int CellsPerSide = 256;
    private const int FacingAwayKey = CellsPerSide * CellsPerSide;
    private const int SeeThroughKey = int.MaxValue;
    private const float GrazingLimit = 0.02f;

    /// <param name="mesh">The triangles in any order.</param>
    /// <param name="viewDirection">The way the camera looks, in the mesh's own space.</param>
    public PatchedMesh(MeshData mesh, Vector3 viewDirection)
    {
        Box = Extent.Of(mesh);
        ViewDirection = viewDirection;
        IsLarge = mesh.TriangleCount >= LargeTriangleCount;
        Vertices = Array.ConvertAll(mesh.Vertices, vertex => new GpuVertex(vertex));

        // The triangle's number in the low bits keeps the order stable, which decides between faces in one plane.
        long[] order = new long[mesh.TriangleCount];
        for (int triangle = 0; triangle < order.Length; triangle++)
        {
            order[triangle] = (long)KeyOf(mesh, triangle) << 32 | (uint)triangle;
        }

        Array.Sort(order);
        Indices = new int[order.Length * 3];
        var patches = new List<Patch>();
        for (int start = 0, end = 0; start < order.Length; start = end)
        {
            int key = (int)(order[start] >> 32);
            var box = Extent.Empty;
            for (; end < order.Length && order[end] >> 32 == key; end++)
            {
                for (int corner = 0; corner < 3; corner++)
                {
                    int index = Indices[end * 3 + corner] = mesh.Indices[(int)order[end] * 3 + corner];
                    box = box.With(mesh.Vertices[index].Position);
                }
            }

            if (key != SeeThroughKey)
            {
                patches.Add(new Patch(start * 3, end * 3, box, key >= FacingAwayKey));
            }
        }

        Patches = [.. patches];
    }

    public GpuVertex[] Vertices { get; }

    public int[] Indices { get; }

    /// <summary>The solid triangles, in the order of <see cref="Indices"/>. What follows the last is see-through.</summary>
    public Patch[] Patches { get; }

    public Extent Box { get; }

    public Vector3 ViewDirection { get; }

    public bool IsLarge { get; }

    private int KeyOf(MeshData mesh, int triangle)
    {
        ref readonly var a = ref mesh.Vertices[mesh.Indices[triangle * 3]];
        ref readonly var b = ref mesh.Vertices[mesh.Indices[triangle * 3 + 1]];
        ref readonly var c = ref mesh.Vertices[mesh.Indices[triangle * 3 + 2]];
        if (a.Color.A < 1 || b.Color.A < 1 || c.Color.A < 1)
        {
            return SeeThroughKey;
        }

        if (!IsLarge)
        {
            return 0;
        }

        var normal = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
        bool facesAway = Vector3.Dot(normal, ViewDirection) > GrazingLimit * normal.Length();
        var cell = Vector3.Min(((a.Position + b.Position + c.Position) / 3 - Box.Min) / CellSize, new Vector3(CellsPerSide - 1));
        return (facesAway ? FacingAwayKey : 0) + (int)cell.Z * CellsPerSide + (int)cell.X;
    }

    /// <summary>The indices from <paramref name="Start"/> up to <paramref name="End"/>.</summary>
    public readonly record struct Patch(int Start, int End, Extent Box, bool FacesAway);
}
