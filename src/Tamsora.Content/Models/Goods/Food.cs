/*
 * Ties each dish to its topping, each ingredient to a colour and a drawing, and builds meshes from
 * them. MeshFor turns a list of kinds into an array of meshes, and the callers' drawing functions
 * use Draw, which places one of the private shapes in the builder. The numeric values of the two
 * enumerations link all this, so their order matters.
 */
namespace Tamsora.Content.Models;

/// <summary>The ingredients and their colours. Each is drawn standing on the origin, about 0.6 across and 0.25 tall.</summary>
public static class Food
{
    private static readonly Color Beef = Color.Hex(0xC8403C);
    private static readonly Color Roast = Color.Hex(0xE5963C);

    /// <summary>
    /// MeshFor fills its arrays in this order and callers index them by the enumeration's value, so
    /// the dishes must be numbered from 0 without gaps, with ALL after them. The same holds for
    /// Ingredients and NONE.
    /// </summary>
    public static IReadOnlyList<PRODUCE_TYPE> Dishes { get; } = [.. Enum.GetValues<PRODUCE_TYPE>().Except([PRODUCE_TYPE.ALL])];

    public static IReadOnlyList<RAW_RESOURCE_TYPE> Ingredients { get; } =
        [.. Enum.GetValues<RAW_RESOURCE_TYPE>().Except([RAW_RESOURCE_TYPE.NONE])];

    /// <summary>What makes a dish differ from the others; noodles and vegetables go into all.</summary>
    public static RAW_RESOURCE_TYPE ToppingOf(PRODUCE_TYPE dish) => RAW_RESOURCE_TYPE.BEEF + (int)dish;

    /// <summary>The colour that marks an ingredient's crates and shelf, and its dish's bowls, station and chef.</summary>
    public static Color ColorOf(RAW_RESOURCE_TYPE raw) => raw switch
    {
        RAW_RESOURCE_TYPE.NOODLE => Paint.Blue,
        RAW_RESOURCE_TYPE.VEGETABLE => Paint.Forest,
        RAW_RESOURCE_TYPE.BEEF => Paint.Red,
        RAW_RESOURCE_TYPE.CHICKEN => Paint.Gold,
        RAW_RESOURCE_TYPE.SHRIMP => Paint.Pink,
        RAW_RESOURCE_TYPE.CRAB => Paint.Teal,
        _ => Paint.Purple,
    };

    /// <summary>
    /// Goes through the topping, so a dish and its main ingredient match. Dish value 0 gives BEEF
    /// and thus red; later dishes need their toppings to follow BEEF in the same order.
    /// </summary>
    public static Color ColorOf(PRODUCE_TYPE dish) => ColorOf(ToppingOf(dish));

    public static void Draw(MeshBuilder m, RAW_RESOURCE_TYPE raw, Xyz at, double scale = 1, double yaw = 0)
    {
        // An ingredient without an arm of its own is drawn as the octopus, and ColorOf makes it
        // purple, so a new one needs an arm in both.
        Drawing draw = raw switch
        {
            RAW_RESOURCE_TYPE.NOODLE => Noodles,
            RAW_RESOURCE_TYPE.VEGETABLE => Cabbage,
            RAW_RESOURCE_TYPE.BEEF => Steak,
            RAW_RESOURCE_TYPE.CHICKEN => Drumstick,
            RAW_RESOURCE_TYPE.SHRIMP => Shrimp,
            RAW_RESOURCE_TYPE.CRAB => Crab,
            _ => Octopus,
        };
        // The frame has to be open while the shape is drawn. Shapes stand on the origin, so
        // scaling keeps their base at the given point.
        using var placed = m.At(at, yaw, scale: scale);
        draw(m);
    }

    /// <summary>One mesh for each value of an enumeration, indexed by it.</summary>
    internal static Mesh[] MeshFor<T>(IReadOnlyList<T> kinds, Action<MeshBuilder, T> draw) =>
        [.. kinds.Select(kind => MeshBuilder.Lazy(m => draw(m, kind), skipsUndersides: true))];

    private static void Noodles(MeshBuilder m) => m
        .Torus(Paint.Noodle, (0, 0.08, 0), 0.2, 0.1, sides: 7, tubeSides: 3)
        .Torus(Paint.Straw, (0.02, 0.18, 0), 0.11, 0.08, sides: 6, tubeSides: 3);

    private static void Cabbage(MeshBuilder m) => m
        .Sphere(Paint.Lime, (0, 0.14, 0), (0.2, 0.17, 0.2), sides: 6)
        .Around(4, _ => m.Sheet(Paint.Green, (0, 0, 0.05), (-0.2, 0.14, 0.2), (0, 0.22, 0.33), (0.2, 0.14, 0.2)));

    private static void Steak(MeshBuilder m)
    {
        // Squeezes the round slices into an oval, about 0.33 by 0.25 from its centre. The white
        // disc lies at 0.175, just above the meat's peak of 0.17, so it stays visible.
        using var oval = m.Scaled((1.15, 1, 0.85));
        m.Lathe(Paint.Cream, default, 7, (0.29, 0), (0.29, 0.13), (0.24, 0.15))
            .Lathe(Beef, default, 7, (0.24, 0.15), (0, 0.17))
            .Disc(Paint.White, (0.07, 0.175, 0), 0.07, sides: 5);
    }

    private static void Drumstick(MeshBuilder m) => m
        .Sphere(Roast, (-0.09, 0.13, 0), (0.24, 0.16, 0.18), sides: 6)
        .Tube(Paint.White, 0.045, 4, (0.1, 0.14, 0), (0.3, 0.19, 0))
        .Sphere(Paint.White, (0.32, 0.2, 0), (0.07, 0.07, 0.11), sides: 4);

    /// <summary>
    /// Two tubes meet near (0, 0.12, 0.17) and form a hook, the second one thinner and paler. The
    /// red sheet at its end is the tail.
    /// </summary>
    private static void Shrimp(MeshBuilder m) => m
        .Tube(Paint.Coral, 0.12, 5, (-0.2, 0.11, -0.14), (-0.17, 0.12, 0.08), (0.02, 0.12, 0.17))
        .Tube(Paint.Coral.Lighter(0.4f), 0.085, 4, (0, 0.12, 0.17), (0.18, 0.12, 0.1), (0.22, 0.12, -0.05))
        .Sheet(Paint.Red, (0.22, 0.16, 0), (0.35, 0.2, -0.22), (0.08, 0.2, -0.24));

    /// <summary>
    /// The body lies across the middle and is drawn once, outside Mirrored. Claw, eye and legs are
    /// given for +x, and Mirrored adds the other side.
    /// </summary>
    private static void Crab(MeshBuilder m) => m.Dome(Paint.Red, (0, 0.03, -0.04), (0.24, 0.2, 0.18), sides: 7).Mirrored(() => m
        .Sphere(Paint.Orange, (0.21, 0.13, 0.19), (0.1, 0.09, 0.13), sides: 4)
        .Sphere(Paint.White, (0.07, 0.21, 0.08), 0.05, sides: 4)
        .Sheet(Paint.Red, (0.15, 0.1, 0.03), (0.38, 0.05, -0.04), (0.32, 0.05, -0.2), (0.15, 0.1, -0.12)));

    private static void Octopus(MeshBuilder m)
    {
        var flesh = Color.Hex(0xC9669F);
        // The head sits on a cone, and one arm is drawn five times around them.
        m.Sphere(flesh, (0, 0.19, 0), (0.16, 0.17, 0.16), sides: 6)
            .Cone(flesh, default, 0.2, 0.14, sides: 5)
            .Around(5, _ => m.Tube(flesh.Lighter(0.2f), 0.055, 3, (0, 0.05, 0.1), (0.08, 0.08, 0.33)));
    }
}
