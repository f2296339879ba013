/*
 * Draws a raised track and sends a looping train along it. Viaduct returns a Run that draws a
 * stretch of the given length along x, while AddTrain lines carriages up along z and hangs them on
 * one bone, which Passing moves. Both take their height from DeckHeight, so track and train stay
 * together when it changes.
 */
namespace Tamsora.Content.Worlds;

/// <summary>An elevated railway and the train that passes on it.</summary>
public static class Railway
{
    private const double DeckHeight = 6.4;
    private const double CarriageLength = 9;
    private const int Carriages = 4;
    private const float RunLength = 220;

    /// <summary>
    /// The run is centred on the node: t of 0 gives -110, 0.5 gives 0 and 1 gives 110.
    /// </summary>
    private static readonly AnimationSet Passing = new(
        new AnimationState("Pass", 16, (t, bones) => bones[0].Offset.Z = (t - 0.5f) * RunLength) { Loops = true });

    /// <summary>Steel girders on piers, with a tube along the edge.</summary>
    public static Run Viaduct(Color paint) => (m, length, _) =>
    {
        m.Box(paint, (0, DeckHeight - 1, 0), (length, 1, 4)).Tile(paint.Lighter(0.35f), (0, DeckHeight + 0.01, 0), length, 3.4);
        Neon.Strip(m, Neon.Pink, (0, DeckHeight - 0.1, 2), length);
        Neon.Strip(m, Neon.Pink, (0, DeckHeight - 0.1, -2), length);
        foreach (double z in (double[])[-0.8, 0.8])
        {
            m.Box(Paint.Chrome, (0, DeckHeight, z), (length, 0.2, 0.16));
        }

        foreach (var (x, _) in Spacing.Bays(length, 1.2))
        {
            m.Tile(paint.Darker(0.3f), (x, DeckHeight + 0.03, 0), 0.4, 2.5);
            m.Panel(paint.Darker(0.2f), (x, DeckHeight - 0.85, 2.01), 0.8, 0.5);
        }

        foreach (var (x, _) in Spacing.Bays(length, 16))
        {
            // The pier ends at -0.12 + 4.4 = 4.28. Its head starts lower, at 4.2, so no gap shows,
            // and widens along z from 1.4 to 3.8 until it meets the deck's underside at 5.4.
            m.Box(paint.Darker(0.15f), (x, Floors.GroundLevel, 0), (1.2, DeckHeight - 2, 1.4));
            m.Taper(paint.Darker(0.15f), (x, DeckHeight - 2.2, 0), (1.2, 1.2, 1.4), 1.2, 3.8);
        }
    };

    /// <summary>A train that runs along z through the node, again and again.</summary>
    public static void AddTrain(Node node, Color livery)
    {
        var train = MeshBuilder.Lazy(m =>
        {
            foreach (var (z, _) in Spacing.Bays(Carriages * CarriageLength, CarriageLength))
            {
                // Carriage draws along x, so each one is turned to lie along z.
                using (m.At((0, 0, z), yaw: 90))
                {
                    Carriage(m, livery);
                }
            }
        });
        node.AddMechanism("Train", (0, DeckHeight, 0), Passing, (new Bone(Vector3.Zero), train));
    }

    private static void Carriage(MeshBuilder m, Color livery)
    {
        // Bodies of 8.6 in bays of 9 leave gaps of 0.4, which the 8.9 underframe narrows to 0.1.
        const double length = CarriageLength - 0.4;
        m.Box(Paint.Charcoal, (0, 0.2, 0), (CarriageLength - 0.1, 1.2, 1.8));
        using (m.Glowing(0.6))
        {
            m.Box(Paint.Chrome, (0, 0.5, 0), (length, 2.7, 2.7), 0.4).Slab(livery, (0, 3.2, 0), (length - 2, 0.2, 1.2));
        }

        using (m.Glowing())
        {
            // The livery band stands 0.02 proud of the body all round. The sky box is narrower
            // than the body, so it shows only at the two ends.
            m.Box(livery, (0, 1, 0), (length + 0.04, 0.45, 2.74)).Box(Paint.Sky, (0, 1.75, 0), (length + 0.04, 0.9, 1.7));
            foreach (var (x, size) in Spacing.Bays(length - 1, 1.5))
            {
                m.Panel(Paint.Charcoal, (x, 1.65, 1.36), size - 0.2, 1.1).Panel(Paint.Lamp, (x, 1.75, 1.38), size - 0.4, 0.9);
            }
        }
    }
}
