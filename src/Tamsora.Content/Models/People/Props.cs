/*
 * Defines the tools and sacks that people hold, each as a mesh and the bone it moves with.
 * PersonModel.Hold attaches one and keeps it hidden until its node is made active. Right-hand
 * tools go through InRightHand, which puts the origin at the hand, so their points run down from
 * the grip; the others set up their own place on the body or left arm.
 */
namespace Tamsora.Content.Models;

/// <summary>The things people hold.</summary>
public static class Props
{
    /// <summary>
    /// One stick is drawn and mirrored; the sides draw closer from 0.07 at the top to 0.02 at the
    /// tips.
    /// </summary>
    public static Prop Chopsticks { get; } = InRightHand("Chopsticks", pitch: 20, m => m.Mirrored(() => m
        .Tube(Paint.Lacquer, 0.035, 4, (0.07, 0.25, 0), (0.02, -0.7, 0))));

    public static Prop Cleaver { get; } = InRightHand("Cleaver", pitch: -25, m => m
        .Tube(Paint.Walnut, 0.06, 5, (0, 0.1, 0), (0, -0.25, 0))
        .Box(Paint.Chrome, (0, -0.8, -0.12), (0.05, 0.56, 0.36)));

    /// <summary>
    /// The strong tilt holds the head out in front while the arm hangs.
    /// </summary>
    public static Prop Hammer { get; } = InRightHand("Hammer", pitch: -70, m => m
        .Tube(Paint.Oak, 0.06, 5, (0, 0.2, 0), (0, -0.7, 0))
        .Box(Paint.Slate, (0, -0.92, 0), (0.3, 0.3, 0.6), bevel: 0.05));

    public static Prop Saw { get; } = InRightHand("Saw", pitch: -20, m => m
        .Box(Paint.Red, (0, -0.26, 0), (0.12, 0.3, 0.4))
        .Taper(Paint.Chrome, (0, -1.2, 0), (0.04, 0.95, 0.18), 0.04, 0.42));

    public static Prop Sickle { get; } = InRightHand("Sickle", pitch: -15, m => m
        .Tube(Paint.Walnut, 0.06, 5, (0, 0.15, 0), (0, -0.45, 0))
        .Cutout(
            Paint.Chrome, (0, -0.4, 0), 0.05,
            (0, 0), (0.2, -0.25), (0.05, -0.58), (-0.3, -0.66), (-0.62, -0.45), (-0.25, -0.48), (-0.02, -0.32)));

    public static Prop Pen { get; } =
        InRightHand("Pen", pitch: -80, m => m.Tube(Paint.Blue, 0.045, 4, (0, 0.22, 0), (0, -0.34, 0)));

    /// <summary>
    /// With no pitch it runs in line with the arm, and so points wherever the arm is raised.
    /// </summary>
    public static Prop MoneyGun { get; } = InRightHand("MoneyGun", pitch: 0, m => m
        .Box(Paint.Gold, (0, -0.66, 0.2), (0.34, 0.8, 0.3), bevel: 0.06)
        .Box(Paint.Green, (0, -0.86, 0.2), (0.28, 0.3, 0.08)));

    /// <summary>
    /// Follows the body, not an arm, so it stays still while the writing hand moves.
    /// </summary>
    public static Prop Clipboard { get; } = new("Clipboard", Joint.Body, MeshBuilder.Lazy(m =>
    {
        using var held = m.At((-0.1, 1.32, 0.74), pitch: -14);
        m.Box(Paint.Oak, default, (0.62, 0.05, 0.76)).Tile(Paint.White, (0, 0.06, -0.02), 0.5, 0.62)
            .Box(Paint.Steel, (0, 0.05, 0.3), (0.24, 0.06, 0.12));
    }));

    /// <summary>
    /// The sack is about one unit tall and starts 0.95 below the hand, so its tied end meets the
    /// grip. The second frame is nested in the first and shares its tilt.
    /// </summary>
    public static Prop MoneySack { get; } = new("MoneySack", Joint.LeftArm, MeshBuilder.Lazy(m =>
    {
        using var hand = m.At(Anatomy.OnTheLeft(Anatomy.Hand), pitch: 40);
        using var hanging = m.At((0, -0.95, 0));
        Sack(m, Paint.Gold, Paint.Lacquer);
    }));

    /// <summary>
    /// Fixed to the body at chest height, where the carrying arms reach around it. The green sphere
    /// is at 1.02, just over the sack's rim at 1.
    /// </summary>
    public static Prop HarvestBag { get; } = new("HarvestBag", Joint.Body, MeshBuilder.Lazy(m =>
    {
        using var hugged = m.At((0, 0.85, 0.88));
        Sack(m, Paint.Cream, Paint.Oak);
        m.Sphere(Paint.Lime, (0, 1.02, 0), (0.26, 0.16, 0.26), sides: 6);
    }));

    /// <summary>A tied sack about one unit tall.</summary>
    internal static void Sack(MeshBuilder m, Color cloth, Color cord) => m
        .Lathe(cloth, default, 8, (0, 0), (0.4, 0.04), (0.5, 0.32), (0.4, 0.62), (0.16, 0.8), (0.3, 1), (0, 0.94))
        .Lathe(cord, default, 8, (0.24, 0.74), (0.22, 0.86));

    /// <summary>A tool that is drawn pointing down from its grip, and tipped forward by a negative pitch.</summary>
    private static Prop InRightHand(string name, double pitch, Drawing draw) => new(name, Joint.RightArm, MeshBuilder.Lazy(m =>
    {
        // The frame lasts until the end of the lambda, so the tool has to be drawn inside it.
        using var grip = m.At(Anatomy.Hand, pitch: pitch);
        draw(m);
    }));
}
