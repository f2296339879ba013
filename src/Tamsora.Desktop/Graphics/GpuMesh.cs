/*
 * Uploads a built mesh once into a vertex array with its own vertex and index buffers, keeps the
 * figures that drawing needs, and owns those three OpenGL objects until Dispose deletes them.
 */
namespace Tamsora.Desktop.Graphics;

/// <summary>A mesh that has been handed to OpenGL.</summary>
internal sealed class GpuMesh : IDisposable
{
    private readonly GL _gl;
    private readonly uint _vertices;
    private readonly uint _indices;

    public GpuMesh(GL gl, PatchedMesh mesh)
    {
        _gl = gl;
        (Patches, Box, ViewDirection, IsLarge) = (mesh.Patches, mesh.Box, mesh.ViewDirection, mesh.IsLarge);
        IndexCount = mesh.Indices.Length;
        // See-through triangles sort last and get no patch, so the last patch ends where they
        // begin: 8 solid and 2 see-through triangles give 24 here and 30 in IndexCount.
        SolidIndexCount = Patches.Length > 0 ? Patches[^1].End : 0;

        // Bound first, since it records the index buffer and the attribute layout set below.
        gl.BindVertexArray(VertexArray = gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices = gl.GenBuffer());
        gl.BufferData<GpuVertex>(BufferTargetARB.ArrayBuffer, mesh.Vertices, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices = gl.GenBuffer());
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, mesh.Indices, BufferUsageARB.StaticDraw);
        GpuVertex.Describe(gl);
        // This only switches the instance attributes on; GpuInstance.Describe must point them at a
        // buffer before drawing.
        GpuInstance.Enable(gl);
    }

    public uint VertexArray { get; }

    public PatchedMesh.Patch[] Patches { get; }

    public Extent Box { get; }

    /// <summary>The direction, in the mesh's own space, from which some of its patches are known to face away.</summary>
    public Vector3 ViewDirection { get; }

    public bool IsLarge { get; }

    public int IndexCount { get; }

    public int SolidIndexCount { get; }

    public long LastFrameUsed { get; set; }

    public void Dispose()
    {
        _gl.DeleteVertexArray(VertexArray);
        _gl.DeleteBuffer(_vertices);
        _gl.DeleteBuffer(_indices);
    }
}
