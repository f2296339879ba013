namespace Tamsora.Content.Models;

/// <summary>
/// The event's gift machine: a tower that gains a storey with every tier, with the gift box on its top. Each tier is a
/// model of its own, so that the game shows one and hides the rest.
/// </summary>
public sealed class GiftTowerModel
{
    private const double PlinthHeight = 0.7;
    private const double StoreyHeight = 1.5;
    private const double GroundWidth = 4.8;
    private const double Narrowing = 0.2;

    private readonly Mesh[] m_Looks;

    private GiftTowerModel(TowerStyle style) =>
        m_Looks = [.. Enumerable.Range(0, MachineLevel.Tiers).Select(tier => MeshBuilder.Lazy(m => Draw(m, style, tier), skipsUndersides: true))];

    /// <summary>A pagoda of plum and gold, hung with red lanterns.</summary>
    public static GiftTowerModel Lantern { get; } = new(new(Paint.Plum, Paint.Gold, Paint.Lacquer, Paint.Red, Petal: null));

    /// <summary>A bamboo tower on a lagoon, each eave ringed with pink lotus petals and hung with coral lanterns.</summary>
    public static GiftTowerModel Lotus { get; } = new(new(Paint.Straw, Paint.Oak, Paint.Teal, Paint.Coral, Petal: Paint.Pink));

    /// <summary>How wide the tower stands on the ground.</summary>
    public static float Footprint => (float)GroundWidth;

    /// <summary>The look of a tier, counted from 0.</summary>
    public Mesh Tier(int tier) => m_Looks[Math.Clamp(tier, 0, MachineLevel.Tiers - 1)];

    /// <summary>Where the gift box sits on a tier's top.</summary>
    public static float TopOf(int tier) => (float)(PlinthHeight + (Math.Clamp(tier, 0, MachineLevel.Tiers - 1) + 1) * StoreyHeight + 0.15);

    /// <summary>The gift box that sits on top, and opens.</summary>
    public static Mesh GiftBox { get; } = MeshBuilder.Lazy(DrawGiftBox, skipsUndersides: true);

    private static double WidthOf(int storey) => GroundWidth - 0.5 - (storey * Narrowing);

    private static void Draw(MeshBuilder m, TowerStyle style, int tier)
    {
        // A stepped plinth, then the storeys, each narrower than the one below and capped by an eave.
        m.Slab(style.Trim.Darker(0.3f), (0, 0, 0), (GroundWidth, 0.35, GroundWidth))
            .Slab(style.Trim.Darker(0.12f), (0, 0.35, 0), (GroundWidth - 0.4, 0.35, GroundWidth - 0.4));
        for (int storey = 0; storey <= tier; storey++)
        {
            Storey(m, style, storey, PlinthHeight + (storey * StoreyHeight), isTop: storey == tier);
        }
    }

    private static void Storey(MeshBuilder m, TowerStyle style, int storey, double floor, bool isTop)
    {
        double width = WidthOf(storey);
        double body = width - 0.5;
        double wall = StoreyHeight - 0.3;
        m.Box(style.Body, (0, floor, 0), (body, wall, body), bevel: 0.08)
            .Box(style.Trim, (0, floor + 0.05, 0), (body + 0.12, 0.14, body + 0.12))
            .Around(4, side => Facade(m, style, body, floor))
            .Around(4, corner => m.Box(style.Trim, ((body / 2) - 0.02, floor, (body / 2) - 0.02), (0.2, wall, 0.2)));

        // The eave overhangs the storey on a gilded lip, so that each storey reads as a roof of its own.
        double eave = floor + wall;
        double reach = width + 0.1;
        m.Box(style.Trim, (0, eave - 0.06, 0), (reach + 0.06, 0.1, reach + 0.06))
            .Taper(style.Roof, (0, eave, 0), (reach, 0.3, reach), body * 0.8, body * 0.8);
        if (style.Petal is { } petal)
        {
            // A ring of lotus petals stands on every eave, opening outwards.
            m.Around(4, side => Petals(m, petal, reach, eave));
        }
        else
        {
            // The corners sweep up into gilded horns, the pagoda's outline from afar.
            m.Around(4, corner =>
            {
                using var horn = m.At(((reach / 2) - 0.08, eave + 0.02, (reach / 2) - 0.08), yaw: 45, pitch: 34);
                m.Cone(style.Trim, default, 0.16, 0.7, sides: 4);
            });
        }

        // Lanterns at the eaves' corners keep the tower in sight at night.
        m.Around(4, corner => HangLantern(m, style.Lantern, ((width / 2) - 0.1, eave - 0.05, (width / 2) - 0.1)));

        if (isTop)
        {
            // A plate that the gift box stands on.
            m.Cylinder(style.Trim, (0, eave + 0.3, 0), 1.05, 0.15, sides: 12);
        }
    }

    /// <summary>A lit window in the middle of a side, between two shutters.</summary>
    private static void Facade(MeshBuilder m, TowerStyle style, double body, double floor)
    {
        double front = (body / 2) + 0.01;
        m.Mirrored(() => m.Panel(style.Trim.Darker(0.25f), ((body * 0.27) + 0.05, floor + 0.3, front), body * 0.14, 0.7));
        using var lit = m.Glowing(0.8);
        m.Panel(Paint.Lamp, (0, floor + 0.3, front), body * 0.3, 0.7);
    }

    private static void Petals(MeshBuilder m, Color petal, double reach, double eave)
    {
        for (int i = -1; i <= 1; i++)
        {
            using var leaning = m.At((i * reach / 3.2, eave + 0.02, (reach / 2) - 0.12), pitch: 14);
            m.Sphere(petal.Lighter(i == 0 ? 0.3f : 0.1f), (0, 0.32, 0), (0.3, 0.4, 0.08), sides: 6);
        }
    }

    private static void HangLantern(MeshBuilder m, Color paper, Xyz hook)
    {
        using var placed = m.At(hook);
        m.Tube(Paint.Ink, 0.025, 4, default, (0, -0.25, 0)).Cylinder(Paint.Gold, (0, -0.3, 0), 0.1, 0.06, sides: 6);
        using var lit = m.Glowing();
        m.Sphere(paper, (0, -0.55, 0), (0.24, 0.3, 0.24), sides: 8);
    }

    private static void DrawGiftBox(MeshBuilder m)
    {
        using var bigger = m.At(default, scale: 1.3);
        m.Box(Paint.Purple, default, (1.5, 1.05, 1.5), bevel: 0.08)
        .Box(Paint.Purple.Lighter(0.2f), (0, 1, 0), (1.68, 0.32, 1.68), bevel: 0.07)
        .Box(Paint.Gold, default, (0.3, 1.06, 1.54)).Box(Paint.Gold, default, (1.54, 1.06, 0.3))
        .Box(Paint.Gold, (0, 1.01, 0), (1.72, 0.33, 0.32)).Box(Paint.Gold, (0, 1.01, 0), (0.32, 0.335, 1.72))
        .Torus(Paint.Gold, (0.25, 1.48, 0), 0.2, 0.08, sides: 10, tubeSides: 4)
        .Torus(Paint.Gold, (-0.25, 1.48, 0), 0.2, 0.08, sides: 10, tubeSides: 4);
    }

    private sealed record TowerStyle(Color Body, Color Trim, Color Roof, Color Lantern, Color? Petal);
}
