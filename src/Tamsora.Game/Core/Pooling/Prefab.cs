namespace Tamsora.Game.Core;

/// <summary>An object template that is pooled under its own name.</summary>
/// <param name="Name">The name of its pool.</param>
/// <param name="Build">Makes one new instance, on no parent.</param>
public sealed record Prefab(string Name, Func<Node> Build)
{
    public void Preload(int qty) => SimplePool.Preload(Build, qty, Name);

    /// <summary>Takes an instance from the pool, and gives its component of the type asked for.</summary>
    public T Spawn<T>(Vector3 pos, Quaternion? rot = null) where T : class
    {
        SimplePool.Init(Build, Name);
        return SimplePool.Spawn<T>(Name, pos, rot);
    }
}
