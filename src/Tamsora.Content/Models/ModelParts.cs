namespace Tamsora.Content.Models;

/// <summary>The steps in which models are put together from nodes.</summary>
public static class ModelParts
{
    /// <summary>Adds a child that shows a mesh.</summary>
    public static Node AddPart(this Node parent, string name, Mesh mesh, Xyz at = default, float yaw = 0)
    {
        var node = parent.AddChild(name, at, yaw);
        node.Add(new MeshVisual(mesh));
        return node;
    }

    /// <summary>Adds a child that shows a mesh which stands still and so casts a sun shadow.</summary>
    public static Node AddFixture(this Node parent, string name, Mesh mesh, Xyz at = default, float yaw = 0)
    {
        var node = parent.AddChild(name, at, yaw);
        node.Add(new MeshVisual(mesh) { CastsShadow = true });
        return node;
    }

    /// <summary>Adds a child that plays an effect whenever it is shown.</summary>
    public static Node AddEffect(this Node parent, string name, Xyz at, params Spray[] sprays)
    {
        var node = parent.AddChild(name, at);
        node.Add(new ParticleEmitter(sprays));
        return node;
    }

    /// <summary>Adds a child whose meshes, one for each bone in order, move as a set of animations says.</summary>
    public static Animator AddMechanism(
        this Node parent, string name, Xyz at, AnimationSet set, params (Bone Bone, Mesh Mesh)[] parts)
    {
        var node = parent.AddChild(name, at);
        var animator = node.Add(new Animator(set));
        var rig = new Rig(animator, [.. parts.Select(part => part.Bone)]);
        node.Add(new RigVisual(rig, [.. parts.Select((part, bone) => (bone, part.Mesh))]));
        return animator;
    }

    public static Node Hidden(this Node node)
    {
        node.Active = false;
        return node;
    }

    public static void Show(this IEnumerable<Node> nodes)
    {
        foreach (var node in nodes)
        {
            node.Active = true;
        }
    }

    /// <summary>Leaves only the first of some alternatives showing.</summary>
    public static List<Node> FirstShown(this IEnumerable<Node> alternatives) =>
        [.. alternatives.Select((node, index) => index == 0 ? node : node.Hidden())];
}
