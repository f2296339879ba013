namespace Tamsora.Game.Core;

/// <summary>Keeps hidden instances of object templates by name, so that showing a thing reuses an old one.</summary>
public static class SimplePool
{
    private static readonly RunLocal<Dictionary<string, Pool>> Pools = new(() => []);

    /// <summary>The names of the pools made so far.</summary>
    public static IEnumerable<string> Names => Pools.Value.Keys;

    /// <summary>
    /// Makes the pool unless this scene has it already. A pool of an earlier scene is replaced: its instances went with
    /// that scene, and its template may refer to it.
    /// </summary>
    public static void Init(Func<Node> template, string name)
    {
        if (Pools.Value.GetValueOrDefault(name)?.Scene != Scene.Current)
        {
            Pools.Value[name] = new Pool(name, template);
        }
    }

    /// <summary>Sees to it that at least so many instances wait in the pool.</summary>
    public static void Preload(Func<Node> template, int qty, string name)
    {
        Init(template, name);
        Named(name).Fill(qty);
    }

    /// <summary>Shows an instance under the scene's root: the one returned last, or a new one.</summary>
    public static Node Spawn(string name, Vector3 pos, Quaternion? rot = null)
    {
        var pool = Named(name);
        return Show(pool.Take() ?? pool.Create(), pos, rot);
    }

    public static T Spawn<T>(string name, Vector3 pos, Quaternion? rot = null) where T : class => Spawn(name, pos, rot).Get<T>();

    /// <summary>Like <see cref="Spawn"/>, but gives none when no instance is waiting.</summary>
    public static Node? SpawnNowCreat(string name, Vector3 pos, Quaternion? rot = null) =>
        Named(name).Take() is { } member ? Show(member, pos, rot) : null;

    /// <summary>Hides an instance and detaches it from whatever held it. An object that no pool made is destroyed.</summary>
    public static void Despawn(Node obj)
    {
        if (obj.Find<PoolMember>() is { } member)
        {
            member.myPool.Return(member);
        }
        else
        {
            obj.Destroy();
        }
    }

    /// <summary>Forgets every pool without destroying its instances.</summary>
    public static void Release() => Pools.Value.Clear();

    public static int GetInactiveCount(string name) => Named(name).InactiveCount;

    /// <summary>How many instances the pool has made, in use or waiting. It keeps growing when something leaks them.</summary>
    public static int GetCreatedCount(string name) => Named(name).CreatedCount;

    private static Pool Named(string name) =>
        Pools.Value.GetValueOrDefault(name) ?? throw new ArgumentException($"There is no pool '{name}'.");

    private static Node Show(PoolMember member, Vector3 pos, Quaternion? rot)
    {
        var node = member.Node;
        node.Position = pos;
        node.Rotation = rot ?? Quaternion.Identity;
        node.Active = true;
        return node;
    }
}
