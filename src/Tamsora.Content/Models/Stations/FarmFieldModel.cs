/*
 * Builds the field in two layers: a fixed look with ground, furrows, fence and scarecrow, and per
 * plot a bed and a crop that the game can switch and grow. The constructor picks the crop once,
 * blocks the ground and fills Plots and HarvestPoints in step, so that one index serves both
 * lists. Fit is called last, because it needs the finished plots to lay the beds at. The meshes
 * are static and shared between fields.
 */
namespace Tamsora.Content.Models;

/// <summary>A fenced field of four plots: flooded beds of rice for noodles, or rows of vegetables.</summary>
public sealed class FarmFieldModel : StationModel
{
    private const int PlotCount = 4;
    private const float BedTop = 0.24f;

    private static readonly Mesh[] Looks = Finish.Meshes(Draw);
    private static readonly Mesh[] Paddies = Finish.Meshes((m, finish) => DrawBed(m, finish, Color.Hex(0x6FB9B4)));
    private static readonly Mesh[] Beds = Finish.Meshes((m, finish) => DrawBed(m, finish, Paint.Soil));
    private static readonly Mesh Rice = Crop(DrawRice);
    private static readonly Mesh Vegetables = Crop(DrawVegetable);

    public FarmFieldModel(Node parent, RAW_RESOURCE_TYPE crop)
        : base(parent, Looks)
    {
        // NOODLE gives rice in flooded beds; any other resource gives vegetables in soil.
        bool rice = crop == RAW_RESOURCE_TYPE.NOODLE;
        Block(10, 0.2f, z: -3.4f);
        for (int i = 0; i < PlotCount; i++)
        {
            // Plots 0 and 1 lie at x = 2.35 and plots 2 and 3 at -2.35, the even ones at the back.
            // The blocks leave an aisle from z = -0.95 to 1.1, and the harvest points stand in its
            // middle, so the two plots of a side share a spot.
            float x = i < 2 ? 2.35f : -2.35f, z = i % 2 == 0 ? -2 : 2.15f;
            Block(4.3f, 2.1f, x, z);
            HarvestPoints.Add(Anchor("HarvestPoint", (x, 0, 0.08)));

            var plot = Main.AddChild("Plot", new Vector3(x, BedTop, z));
            // The plot is tipped so that its z points up, and the crop is turned back by the
            // opposite angle to stand upright. Change both angles together.
            plot.LocalRotation = Angles.Euler(-90, 0, 0);
            plot.AddPart("Crop", rice ? Rice : Vegetables).LocalRotation = Angles.Euler(90, 0, 0);
            Plots.Add(plot);
        }

        Fit(rice ? Paddies : Beds, Plots);
    }

    /// <summary>A plot's local z points up, so scaling z makes its crop grow. Its bed shows while it is active.</summary>
    public List<Node> Plots { get; } = [];

    public List<Node> HarvestPoints { get; } = [];

    private static Mesh Crop(Action<MeshBuilder, int> drawPlant) => MeshBuilder.Lazy(m =>
    {
        for (int i = 0; i < 10; i++)
        {
            // Two rows of five: the integer division i / 5 picks the row. Plant 7 stands at x = 0,
            // z = 0.43. The growing yaw keeps neighbours from looking alike.
            using var planted = m.At(((i % 5 - 2) * 0.78, 0, i / 5 * 0.85 - 0.42), yaw: i * 70);
            drawPlant(m, i);
        }
    });

    private static void DrawRice(MeshBuilder m, int plant) => m.Around(4, stalk =>
    {
        // Gives heights of 1, 1.14 or 1.28, varied both within a plant and between plants.
        double height = 1 + (plant + stalk) % 3 * 0.14;
        m.Sheet(
            stalk % 2 == 0 ? Paint.Lime : Paint.Green, (-0.09, 0, 0.03), (0.09, 0, 0.03), (0.04, height, 0.24),
            (-0.04, height, 0.24));
        using var ear = m.At((0, height + 0.08, 0.3), pitch: 35);
        m.Sphere(Paint.Gold, default, (0.1, 0.26, 0.1), sides: 4);
    });

    private static void DrawVegetable(MeshBuilder m, int plant)
    {
        // Plants 1, 4 and 7 become orange roots with leaves; the other seven are the vegetable
        // that Food draws.
        if (plant % 3 == 1)
        {
            m.Cone(Paint.Orange, default, 0.14, 0.3, 0.2, sides: 6)
                .Around(4, _ => m.Sheet(Paint.Green, (0, 0.3, 0), (-0.15, 0.7, 0.16), (0, 1, 0.32), (0.15, 0.7, 0.16)));
            return;
        }

        using var plump = m.Scaled((1, 1.4, 1));
        Food.Draw(m, RAW_RESOURCE_TYPE.VEGETABLE, default, scale: 1.55);
    }

    /// <summary>
    /// The slab matches the 4.3 by 2.1 that the constructor blocks, and the ground tile lies 0.01
    /// above it so that the two surfaces don't flicker.
    /// </summary>
    private static void DrawBed(MeshBuilder m, Finish finish, Color ground) => m
        .Slab(finish.Body, default, (4.3, BedTop - 0.01, 2.1), bevel: 0.05)
        .Tile(ground, (0, BedTop, 0), 4, 1.8);

    private static void Draw(MeshBuilder m, Finish finish)
    {
        m.Slab(Color.Hex(0xB98F5C), default, (10, 0.05, 7), bevel: 0.04);
        m.Mirrored(() =>
        {
            // The furrows of the plots that are not in use yet.
            foreach (double z in (double[])[-2.65, -2, -1.35, 1.5, 2.15, 2.8])
            {
                // A furrow tops out at 0.05 + 0.16 = 0.21, below the bed's slab at 0.23, so a bed
                // that shows buries its furrows. The z values are the plots' centres, -2 and 2.15,
                // and 0.65 to either side.
                m.Taper(Paint.Soil.Lighter(0.2f), (2.35, 0.05, z), (4, 0.16, 0.55), 3.8, 0.15);
            }
        });
        var rail = finish.IsWood ? finish.Top : finish.Trim;
        m.Box(rail, (0, 0.35, -3.4), (9.8, 0.14, 0.08)).Box(rail, (0, 0.75, -3.4), (9.8, 0.14, 0.08));
        for (int post = -3; post <= 3; post++)
        {
            m.Slab(finish.Body, (post * 1.6, 0, -3.4), (0.22, 1.1, 0.22));
        }

        // The lanterns stand on the end posts, at 3 * 1.6 = 4.8 and 1.1 up.
        m.Mirrored(() => finish.Lantern(m, (4.8, 1.1, -3.4), height: 0.5));

        using var scarecrow = m.At((-1.55, 0, -3.2), yaw: 25);
        m.Tube(Paint.Walnut, 0.07, 4, default, (0, 2.2, 0)).Tube(Paint.Straw, 0.09, 4, (-0.95, 1.85, 0), (0.95, 1.85, 0))
            .Tube(Paint.Red, 0.15, 5, (-0.7, 1.85, 0), (0.7, 1.85, 0)).Cone(Paint.Red, (0, 1.05, 0), 0.42, 0.95, 0.26, sides: 6)
            .Sphere(Paint.Cream, (0, 2.3, 0), 0.32, sides: 7).Cone(Paint.Straw, (0, 2.5, -0.08), 0.6, 0.4, sides: 8);
    }
}
