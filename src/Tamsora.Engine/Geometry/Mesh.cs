namespace Tamsora.Engine.Geometry;

/// <summary>
/// A model that is built the first time it is drawn, so a run without a window never pays for it. The recipe may run
/// on any thread and must not touch the run. Nodes that share a mesh are drawn as instances of it.
/// </summary>
public sealed class Mesh(Func<MeshData> build)
{
    private readonly Lazy<MeshData> _data = new(build);

    public MeshData Data => _data.Value;
}
