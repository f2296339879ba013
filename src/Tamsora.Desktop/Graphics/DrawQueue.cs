/*
 * Gathers the visible index ranges of meshes as entries, each pointing at its world matrix and
 * material in a parallel instance list. The add methods test bounds against the view and record;
 * nothing reaches the driver until Flush. That sorts the entries, uploads the instances in the
 * same order, and turns each run of equal batches into one instanced draw. It then clears the
 * lists for the next pass.
 */
using System.Runtime.InteropServices;

namespace Tamsora.Desktop.Graphics;

/// <summary>Collects what one pass draws, leaves out what its view can't see, and draws copies of a mesh in one call.</summary>
internal sealed class DrawQueue(GL gl)
{
    /// <summary>
    /// A cosine: for unit vectors it allows about 0.8 degrees between the two directions.
    /// </summary>
    private const float SameDirection = 0.9999f;

    private readonly uint _instanceBuffer = gl.GenBuffer();
    private readonly List<Entry> _entries = [];
    private readonly List<GpuInstance> _instances = [];
    private readonly List<GpuInstance> _sorted = [];

    /// <summary>How many triangles the last <see cref="Flush"/> sent.</summary>
    public int TrianglesDrawn { get; private set; }

    /// <summary>Adds the solid triangles of a mesh, which may be drawn in any order.</summary>
    public void AddSolid(GpuMesh mesh, in Matrix4x4 world, in Material material, in Viewpoint view)
    {
        var toClip = world * view.ToClip;
        if (!Viewpoint.Shows(mesh.Box, toClip))
        {
            return;
        }

        if (!mesh.IsLarge)
        {
            Add(mesh, 0, mesh.SolidIndexCount, world, material);
            return;
        }

        // Patches marked as facing away may be left out only while the view matches the direction
        // stored with the mesh; from elsewhere they could show.
        bool seenAsSorted = Vector3.Dot(MeshCache.DirectionWithin(world, view.Forward), mesh.ViewDirection) > SameDirection;
        int start = 0;
        foreach (var patch in mesh.Patches)
        {
            if ((patch.FacesAway && seenAsSorted) || !Viewpoint.Shows(patch.Box, toClip))
            {
                // A hidden patch ends the current run. With 300 indices and 90 to 150 hidden, this
                // adds 0 to 90, and the call after the loop adds 150 to 300. Hidden neighbours
                // give an empty run, which Add drops.
                Add(mesh, start, patch.Start, world, material);
                start = patch.End;
            }
        }

        Add(mesh, start, mesh.SolidIndexCount, world, material);
    }

    /// <summary>Adds the triangles from an index on, to be drawn after whatever see-through lies farther away.</summary>
    public void AddSeeThrough(GpuMesh mesh, int start, in Matrix4x4 world, in Material material, in Viewpoint view)
    {
        var toClip = world * view.ToClip;
        if (Viewpoint.Shows(mesh.Box, toClip))
        {
            Add(mesh, start, mesh.IndexCount, world, material, Vector3.Transform(mesh.Box.Center, toClip).Z);
        }
    }

    public void Add(GpuMesh mesh, int start, int end, in Matrix4x4 world, in Material material, float depth = 0)
    {
        if (end > start)
        {
            _entries.Add(new Entry(new Batch(mesh, start, end, world.GetDeterminant() < 0), depth, _instances.Count));
            _instances.Add(new GpuInstance(world, material));
        }
    }

    /// <summary>Draws all that was added, with the shaders in use, and empties the queue.</summary>
    public void Flush()
    {
        _entries.Sort();
        foreach (var entry in _entries)
        {
            // Copies of a batch must lie side by side, since a draw reads consecutive instances.
            _sorted.Add(_instances[entry.Instance]);
        }

        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _instanceBuffer);
        gl.BufferData<GpuInstance>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(_sorted), BufferUsageARB.StreamDraw);
        TrianglesDrawn = 0;
        for (int first = 0, next = 0; first < _entries.Count; first = next)
        {
            var batch = _entries[first].Batch;
            while (next < _entries.Count && _entries[next].Batch == batch)
            {
                next++;
            }

            Draw(batch, first, next - first);
        }

        _entries.Clear();
        _instances.Clear();
        _sorted.Clear();
    }

    private unsafe void Draw(Batch batch, int firstInstance, int copies)
    {
        int indexCount = batch.End - batch.Start;
        // A mirroring matrix reverses the winding of triangles, so the front face flips with it.
        gl.FrontFace(batch.Mirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        gl.BindVertexArray(batch.Mesh.VertexArray);
        // The draw call below takes no first instance, so the offset goes in here.
        GpuInstance.Describe(gl, firstInstance);
        gl.DrawElementsInstanced(
            PrimitiveType.Triangles, (uint)indexCount, DrawElementsType.UnsignedInt, (int*)0 + batch.Start, (uint)copies);
        TrianglesDrawn += indexCount / 3 * copies;
    }

    private readonly record struct Batch(GpuMesh Mesh, int Start, int End, bool Mirrored);

    private readonly record struct Entry(Batch Batch, float Depth, int Instance) : IComparable<Entry>
    {
        public int CompareTo(Entry other) => Order.CompareTo(other.Order);

        /// <summary>
        /// Negated depth puts the farthest first. At equal depth, mesh and start bring copies
        /// together, and the instance index keeps the order of adding, which an unstable sort would
        /// lose.
        /// </summary>
        private (float, uint, int, int) Order => (-Depth, Batch.Mesh.VertexArray, Batch.Start, Instance);
    }
}
