/*
 * Creates a road vehicle or a boat through four static factories that feed one private
 * constructor. Every body in the chosen set becomes a node under a common root, with just the
 * first one showing, and a caller picks another through Bodies. The floats flag decides the rest:
 * boats get a rocking hull, while road vehicles get a still body, a blob shadow, lamps and wheels.
 */
namespace Tamsora.Content.Models;

/// <summary>What guests arrive in: several bodies to choose one from, and lights.</summary>
public sealed class CarModel
{
    /// <summary>
    /// The position here is the index in Bodies.
    /// </summary>
    private static readonly Mesh[] CarBodies = Meshes(
        m => Coachwork.Saloon(m, Paint.Blue), m => Coachwork.Hatchback(m, Paint.Red), Coachwork.Taxi,
        m => Coachwork.Pickup(m, Paint.Green), m => Coachwork.Minibus(m, Paint.Teal), m => Coachwork.Racer(m, Paint.Orange),
        m => Coachwork.Tourer(m, Paint.Sky), m => Coachwork.Hatchback(m, Paint.Pink), m => Coachwork.Saloon(m, Paint.White),
        m => Coachwork.Racer(m, Paint.Purple));

    private static readonly Mesh[] BoatBodies = Meshes(
        m => Hulls.Covered(m, Paint.Oak, Paint.Coral), m => Hulls.WithParasol(m, Paint.Teal, Paint.Red),
        m => Hulls.Covered(m, Paint.Blue, Paint.Yellow), m => Hulls.WithParasol(m, Paint.Coral, Paint.Cream),
        m => Hulls.Covered(m, Paint.Forest, Paint.Teal));

    private static readonly Mesh[] VanBody = Meshes(Coachwork.HotPotVan);
    private static readonly Mesh[] BargeBody = Meshes(Hulls.HotPotBarge);

    /// <summary>
    /// Pitch follows the cosine and roll the sine, a quarter cycle apart: the hull is at 1.2
    /// degrees of pitch at the start and 3 of roll at a quarter. Start and end agree, so the loop
    /// has no jump.
    /// </summary>
    private static readonly AnimationSet Afloat = new(new AnimationState("Rock", 3, (progress, bones) =>
    {
        var (sin, cos) = MathF.SinCos(progress * MathF.Tau);
        bones[0].Turn = new Vector3(1.2f * cos, 0, 3 * sin);
    })
    { Loops = true });

    private CarModel(Node parent, Mesh[] bodies, bool floats)
    {
        var root = parent.AddChild("Vehicle");
        Bodies = bodies.Select(body => floats ? AddHull(root, body) : AddBody(root, body)).FirstShown();
        Lights = Headlights.AddTo(root, Coachwork.HalfLength, withLamps: !floats);
        if (!floats)
        {
            // One set of wheels serves whichever body is showing, so road bodies must fit these
            // axles at 1.55 and -1.55.
            root.Add(Wheels.Four(radius: 0.54f, halfTrack: 1.12, front: 1.55, rear: -1.55));
        }
    }

    public List<Node> Bodies { get; }

    public Node Lights { get; }

    public static CarModel Car(Node parent) => new(parent, CarBodies, floats: false);

    public static CarModel Boat(Node parent) => new(parent, BoatBodies, floats: true);

    public static CarModel HotPotVan(Node parent) => new CarModel(parent, VanBody, floats: false).Steaming();

    public static CarModel HotPotBoat(Node parent) => new CarModel(parent, BargeBody, floats: true).Steaming();

    /// <summary>
    /// Each mesh is wrapped as lazy and held in a static field, so vehicles share meshes and do not
    /// build their own.
    /// </summary>
    private static Mesh[] Meshes(params Action<MeshBuilder>[] bodies) =>
        [.. bodies.Select(body => MeshBuilder.Lazy(body, skipsUndersides: true))];

    private static Node AddHull(Node root, Mesh hull) =>
        root.AddMechanism("Hull", default, Afloat, (new Bone(Vector3.Zero), hull)).Node;

    private static Node AddBody(Node root, Mesh body)
    {
        var node = root.AddChild("Body");
        node.Add(new MeshVisual(body) { BlobShadow = new Vector2(1.9f, 3.4f) });
        return node;
    }

    /// <summary>
    /// Steam goes on the first body alone, which suffices because the van and barge sets hold one
    /// body each. Returning the model lets the factories chain the call.
    /// </summary>
    private CarModel Steaming()
    {
        Bodies[0].AddEffect("Steam", (0, 3.3, -0.3), Effects.Steam);
        return this;
    }
}
