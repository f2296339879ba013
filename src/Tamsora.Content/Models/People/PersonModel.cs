namespace Tamsora.Content.Models;

/// <summary>
/// A person standing on a node and facing along its z: the animator, the looks, and places for what is carried.
/// </summary>
public class PersonModel
{
    /// <summary>The height at which bubbles and bars clear the tallest hat.</summary>
    public const float Overhead = 3.9f;

    private static readonly Vector2 Shadow = new(0.8f, 0.8f);

    private readonly Rig m_Rig;

    public PersonModel(Node parent, Outfit outfit)
        : this(parent) => Wear(outfit);

    /// <summary>A person without a look yet, for those who have several to choose from.</summary>
    public PersonModel(Node parent)
    {
        Root = parent.AddChild("Figure");
        Animator = Root.Add(new Animator(PersonAnimations.All));
        m_Rig = new Rig(Animator, Anatomy.Bones);
        ShadowNormal = Root.AddChild("Shadow");
        ShadowNormal.Add(new RigVisual(m_Rig) { BlobShadow = Shadow });
        StackPos = parent.AddChild("StackPos", new Vector3(0, 1.4f, 1));
    }

    public Node Root { get; }

    public Animator Animator { get; }

    public Node ShadowNormal { get; }

    /// <summary>The bottom of a stack carried in both arms; a direct child of the person's own node.</summary>
    public Node StackPos { get; }

    /// <summary>Adds a person who is in a pose from the start, without easing into it; for pictures.</summary>
    public static void Posed(Node parent, Outfit outfit, string animation)
    {
        var stand = new Node("Posed");
        new PersonModel(stand, outfit).Animator.Play(animation);
        parent.AddChild(stand);
    }

    /// <summary>Adds a look, which shows as long as the node it answers with is active.</summary>
    public Node Wear(Outfit outfit) => Attach("Outfit", outfit.Parts);

    /// <summary>Adds a prop, hidden until the node it answers with is made active.</summary>
    public Node Hold(Prop prop) => Attach(prop.Name, ((int)prop.Joint, prop.Mesh)).Hidden();

    /// <summary>Adds the long shadow of someone lying down, and their snores; hidden at first.</summary>
    public Node AddSleepingShadow()
    {
        var node = Root.AddEffect("Asleep", default, Effects.Snores).Hidden();
        node.Add(new RigVisual(m_Rig) { BlobShadow = Shadow with { Y = 1.9f } });
        return node;
    }

    private protected Node Attach(string name, params (int Bone, Mesh Mesh)[] parts)
    {
        var node = Root.AddChild(name);
        node.Add(new RigVisual(m_Rig, parts));
        return node;
    }
}
