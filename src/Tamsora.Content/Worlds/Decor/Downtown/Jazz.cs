/*
 * Draws a bandstand, a lit floor and a curtain. Stage puts its instruments into one mesh, each
 * drawn about its own origin and lifted to the boards by m.At, and its Life then calls AddBand to
 * set the players on the same node. The instruments' places and the players' are separate numbers,
 * so moving one means moving the other. DanceFloor and Curtain stand alone and fit themselves to
 * the area or length given.
 */
namespace Tamsora.Content.Worlds;

/// <summary>A bandstand and what goes with it.</summary>
public static class Jazz
{
    private const double StageHeight = 0.6;

    /// <summary>A low stage with a piano, a double bass, drums and a microphone.</summary>
    public static readonly Decor Stage = new(m =>
    {
        m.Slab(Paint.Oak, default, (6.2, StageHeight, 5.4));
        Neon.Bulbs(m, (0, 0.2, 2.71), 6.2);
        using (m.At((0, StageHeight, 0)))
        {
            Piano(m, (1.4, 0, -1.4));
            Drums(m, (-1.7, 0, -0.6));
            Bass(m, (2, 0, 1.5));
            m.Cone(Paint.Chrome, (-0.2, 0, 1.9), 0.3, 0.15, sides: 6).Cylinder(Paint.Chrome, (-0.2, 0, 1.9), 0.05, 1.9, 4);
            m.Sphere(Paint.Ink, (-0.2, 2, 1.9), 0.18, 6);
        }
    })
    { Blocks = (6.2, 5.4), Light = ((0, 4, 1), 7, Hues.Lamplight), Life = AddBand };

    /// <summary>Glass squares lit from below.</summary>
    public static void DanceFloor(MeshBuilder m, Area area, Rng rng)
    {
        Floors.Fill(m, Neon.Backing, area, Floors.RugLevel - Floors.Coat);
        using (m.Glowing())
        {
            foreach (var (cell, _, _) in area.Cells(1.4, 1.4))
            {
                Floors.Fill(m, rng.Pick(Neon.Gases).Lighter(rng.Next() / 3), cell.Inset(0.09), Floors.RugLevel);
            }
        }
    }

    public static void Curtain(MeshBuilder m, double length, Rng rng)
    {
        foreach (var (x, size) in Spacing.Bays(length, 0.6))
        {
            // The radius is 0.6 of a bay, so each fold is wider than its bay and overlaps the
            // next, which leaves no gaps. The tops at 4.7 end inside the rail, which starts at
            // 4.6.
            m.Cylinder(Paint.Lacquer.Varied(rng, 0.15f), (x, 0, 0), size * 0.6, 4.7, sides: 6);
        }

        m.Slab(Paint.Gold, (0, 4.6, 0), (length + 0.3, 0.5, 0.9));
    }

    /// <summary>
    /// Works on the stage's node, outside the lift used for the instruments, so StageHeight is
    /// added again here. The singer stands 0.9 behind the microphone at z 1.9, and the drummer 1.1
    /// behind the drums at z -0.6.
    /// </summary>
    private static void AddBand(Node stage)
    {
        var suit = new Clothes(Paint.White, Paint.Navy, Garments.BowTie(Neon.Pink));
        var singer = stage.AddChild("Singer", (Xyz)(-0.2, StageHeight, 1));
        var drummer = stage.AddChild("Drummer", (Xyz)(-1.7, StageHeight, -1.7));
        PersonModel.Posed(singer, new Outfit(GuestLooks.Heads[2], suit), "IdleTalking");
        PersonModel.Posed(drummer, new Outfit(GuestLooks.Heads[10], suit), "Build_Hammer");
    }

    private static void Piano(MeshBuilder m, Xyz at)
    {
        using (m.At(at))
        {
            m.Slab(Paint.White, default, (2.8, 2.2, 0.9)).Box(Paint.White, (0, 0.95, 0.7), (2.8, 0.25, 0.7));
            m.Panel(Paint.Cream, (0, 1.4, 0.46), 0.9, 0.6).Slab(Paint.Lacquer, (0, 0, 1.6), (1.2, 0.7, 0.6));
            foreach (var (x, _) in Spacing.Bays(2.5, 0.25))
            {
                // Ten bays of 0.25 with keys 0.13 wide leave white between them. The height of
                // 1.21 is just above the keyboard's top at 1.2 (0.95 + 0.25).
                m.Tile(Paint.Ink, (x, 1.21, 0.7), 0.13, 0.4);
            }
        }
    }

    private static void Drums(MeshBuilder m, Xyz at)
    {
        using (m.At(at))
        {
            // The big drum lies along z with its axis as high as its radius, 0.7, so that it rests
            // on the boards. The white skin reaches 0.03 further forward.
            m.Tube(Paint.Teal, 0.7, 10, (0, 0.7, 0), (0, 0.7, 0.7)).Tube(Paint.White, 0.6, 10, (0, 0.7, 0.7), (0, 0.7, 0.73));
            m.Mirrored(() => m
                .Cylinder(Paint.Teal, (0.45, 1.3, 0), 0.36, 0.36, 8)
                .Disc(Paint.White, (0.45, 1.67, 0), 0.31, 8)
                .Cylinder(Paint.Chrome, (1, 0, -0.5), 0.04, 2.1, 3)
                .Cone(Paint.Gold, (1, 2.1, -0.5), 0.5, 0.12, sides: 8));
        }
    }

    private static void Bass(MeshBuilder m, Xyz at)
    {
        // The turn and the lean apply to the whole instrument, so its parts are laid out as if it
        // stood upright.
        using (m.At(at, yaw: -30, roll: 10))
        {
            m.Sphere(Paint.Copper, (0, 0.75, 0), (0.7, 0.7, 0.28), 8).Sphere(Paint.Copper, (0, 1.55, 0), (0.52, 0.5, 0.25), 8);
            m.Box(Paint.Ink, (0, 0.7, 0.25), (0.16, 2.3, 0.1)).Sphere(Paint.Walnut, (0, 3.05, 0.25), 0.16, 5);
        }
    }
}
