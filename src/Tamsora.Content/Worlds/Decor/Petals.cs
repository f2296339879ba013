/*
 * Gives a tree a particle emitter that sheds tinted petals, all cut from one shared white mesh.
 */
namespace Tamsora.Content.Worlds;

/// <summary>Petals or leaves that drift down from a tree.</summary>
public static class Petals
{
    private static readonly Mesh Petal =
        MeshBuilder.Lazy(m => m.Sheet(Color.White, (0, 0, -0.6), (-0.4, 0, 0), (0, 0, 0.6), (0.4, 0, 0)));

    public static Action<Node> Falling(Color color)
    {
        var spray = new Spray(Petal, Count: 7, Lifetime: 5.5f)
        {
            Streams = true,
            Origin = new Vector3(0, 4.4f, 0),
            Radius = 2.4f,
            Rise = (-0.8f, -0.6f),
            Outward = (0.1f, 0.6f),
            Drift = new Vector3(0.7f, 0, 0.4f),
            Size = (0.34f, 0.34f),
            Spin = 200,
            Unlit = 0.3f,
            Colors = [color, color.Lighter(0.5f)],
        };
        // Undoing the tree's yaw keeps the sideways drift in the same direction for trees that are
        // turned differently. The yaw is read once, when the emitter is attached.
        return tree => tree.AddChild("Petals", yaw: -tree.Yaw).Add(new ParticleEmitter(spray));
    }
}
