using System.Runtime.InteropServices;

namespace Tamsora.Desktop.Graphics;

/// <summary>Builds and uploads meshes when they are first drawn, and lets go of those that no longer are.</summary>
internal sealed class MeshCache(GL gl)
{
    private const int FramesKeptUnused = 3600;

    private readonly Dictionary<Mesh, GpuMesh> _uploaded = [];
    private readonly Dictionary<Mesh, Vector3> _missing = [];
    private long _frame;

    public GpuMesh this[Mesh mesh] => _uploaded[mesh];

    /// <summary>The way a direction of the world points in the space of something placed by a matrix.</summary>
    public static Vector3 DirectionWithin(in Matrix4x4 world, Vector3 direction) =>
        Matrix4x4.Invert(world, out var inverse) ? Vector3.Normalize(Vector3.TransformNormal(direction, inverse)) : direction;

    /// <summary>Readies every mesh of a frame. A new scene brings hundreds at once, so they are built on all cores.</summary>
    public void Prepare(DrawList list, Vector3 viewDirection, bool sceneIsNew)
    {
        _frame++;
        foreach (ref readonly var item in CollectionsMarshal.AsSpan(list.Items))
        {
            if (_uploaded.TryGetValue(item.Mesh, out var mesh))
            {
                mesh.LastFrameUsed = _frame;
            }
            else if (!_missing.ContainsKey(item.Mesh))
            {
                _missing[item.Mesh] = DirectionWithin(item.World, viewDirection);
            }
        }

        if (sceneIsNew || _frame % FramesKeptUnused == 0)
        {
            DropUnusedSince(sceneIsNew ? _frame : _frame - FramesKeptUnused);
        }

        if (_missing.Count > 0)
        {
            UploadMissing();
        }
    }

    private void UploadMissing()
    {
        var wanted = _missing.ToArray();
        var built = new PatchedMesh[wanted.Length];
        _missing.Clear();
        Parallel.For(0, wanted.Length, i => built[i] = new PatchedMesh(wanted[i].Key.Data, wanted[i].Value));
        for (int i = 0; i < wanted.Length; i++)
        {
            _uploaded[wanted[i].Key] = new GpuMesh(gl, built[i]) { LastFrameUsed = _frame };
        }
    }

    private void DropUnusedSince(long frame)
    {
        foreach (var (key, mesh) in _uploaded)
        {
            if (mesh.LastFrameUsed < frame)
            {
                mesh.Dispose();
                _uploaded.Remove(key);
            }
        }
    }
}
