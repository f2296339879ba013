/*
 * Builds a cooking station from a fixed mesh, chosen by dish and finish, and the moving parts
 * around it: chef, anchors, steam and props. Draw makes the still parts, while the constructor
 * places the rest in the same coordinates, so Board, Burner and the two heights have to serve
 * both. Cooking is shown by switching the nodes in CookingProps and DishProp, which start hidden.
 */
namespace Tamsora.Content.Models;

/// <summary>
/// A stove for one dish with its chef: trays come in at its -x end, are chopped and boiled, and leave as bowls.
/// </summary>
public sealed class CookingStationModel : StationModel
{
    private const double Top = Finish.CounterHeight;
    private const double StandHeight = 0.55;

    /// <summary>
    /// Shared by the drawn board and the topping chopped on it, so moving it moves both.
    /// </summary>
    private static readonly Xyz Board = (-0.45, Top, -0.4);
    /// <summary>
    /// The pot, flames and steam take x and z from here and replace only the height.
    /// </summary>
    private static readonly Xyz Burner = (1.75, Top, -0.3);

    /// <summary>Steam that drifts away from the chef's face.</summary>
    private static readonly Spray Draught = Effects.Steam with { Drift = new Vector3(0.25f, 0, -0.25f) };

    /// <summary>
    /// The outer index is the dish's number and the inner one the finish, so Food.Dishes has to
    /// follow the order of the dish values.
    /// </summary>
    private static readonly Mesh[][] Looks = [.. Food.Dishes.Select(dish => Finish.Meshes((m, finish) => Draw(m, finish, dish)))];

    public CookingStationModel(Node parent, PRODUCE_TYPE dish)
        : base(parent, Looks[(int)dish])
    {
        // Covers both counters, which together run from about -2.72 to 2.70; the second block
        // covers the chef's place behind them.
        Block(5.4f, 2);
        Block(1.2f, 1.2f, x: -0.3f, z: -1.5f);
        RawPos = Anchor("RawPos", (-2.05, StandHeight, 0.3));
        ProductEndPos = Anchor("ProductEndPos", (0.95, Top, 0.5));
        // Stands in front of the counter and is turned by 180 degrees to face it.
        TakeAway = Anchor("TakeAway", (1.7, 0, 2.1), yaw: 180);

        // Stands 0.25 up, the height of the step that Draw puts there; change both together.
        Chef = new PersonModel(Main.AddChild("Chef", new Vector3(-0.3f, 0.25f, -1.55f)), Outfits.Chefs[(int)dish]);
        Main.AddEffect("Simmer", Burner with { Y = 2.2f }, Draught with { Count = 2 });

        // The chopping particles belong to the topping's node, so showing that node brings both.
        var topping = Main.AddPart("Topping", BundleModel.Ingredients[(int)Food.ToppingOf(dish)], Board with { Y = 1.4f });
        topping.Add(new ParticleEmitter(Effects.Chopping));
        // Flames and extra steam share a node. The steam starts 0.8 higher, at about 2.25, near
        // the height of the constant simmer.
        var fire = Main.AddEffect(
            "Fire", Burner with { Y = 1.45f }, Effects.Flames, Draught with { Origin = Vector3.UnitY * 0.8f });
        // The cleaver needs no Hidden call, since Hold already returns it hidden.
        CookingProps = [topping.Hidden(), Chef.Hold(Props.Cleaver), fire.Hidden()];
        DishProp = Main.AddPart("Dish", DishModel.PlainBowls[(int)dish], (0, Top, 0.5)).Hidden();
    }

    public PersonModel Chef { get; }

    public Node RawPos { get; }

    public Node ProductEndPos { get; }

    public Node TakeAway { get; }

    /// <summary>What shows while a dish is being cooked.</summary>
    public List<Node> CookingProps { get; }

    public Node DishProp { get; }

    private static void Draw(MeshBuilder m, Finish finish, PRODUCE_TYPE dish)
    {
        var accent = Food.ColorOf(dish);
        finish.Counter(m, (0.68, 0, 0), 4.04, 2);
        finish.Counter(m, (-2.04, 0, 0.3), 1.36, 1.4, height: StandHeight + 0.001);
        m.Slab(finish.Trim, (-0.3, 0, -1.55), (1.7, 0.25, 1.1))
            .Slab(finish.IsWood ? Paint.White : Paint.Pine, Board, (1.15, 0.1, 0.8), bevel: 0.03)
            .Disc(accent, (0.95, Top + 0.015, 0.5), 0.42)
            .Cylinder(Paint.Ink, Burner, 0.66, 0.14, sides: 12, bevel: 0.04);
        var metal = finish.IsWood ? Paint.Charcoal : finish.Metal;
        // A better finish gives a larger last measure: 0.56 at rank 0, 0.72 at rank 2.
        Cookware.Pot(m, metal, Color.Hex(0xE9A94E), Burner with { Y = 1.48f }, 0.56, 0.56 + 0.08 * finish.Rank);
        // Shows one bowl at rank 0 and three at rank 2.
        Cookware.BowlStack(m, accent, (0.6, Top, -0.55), count: 1 + finish.Rank);
        Cookware.Condiments(m, (-0.85, Top, 0.6));
        DrawCloth(m, accent);
        DrawSign(m, finish, dish);
        finish.Lantern(m, (2.52, Top, -0.84), height: 0.9);
    }

    /// <summary>A cloth in the dish's colour hangs over the front, with a steaming bowl on it.</summary>
    private static void DrawCloth(MeshBuilder m, Color accent)
    {
        // The counter is 2 deep, so its front is at z 1 and the cloth hangs 0.02 clear of it.
        using var front = m.At((0.68, 0, 1.02));
        m.Cutout(accent, default, 0.05, (-0.65, Top + 0.02), (0.65, Top + 0.02), (0.65, 0.42), (0, 0.22), (-0.65, 0.42))
            .Cutout(
                Paint.White, (0, 0.55, 0.03), 0.02, (-0.36, 0.3), (0.36, 0.3), (0.28, 0.1), (0.12, 0), (-0.12, 0), (-0.28, 0.1));
        // Three upright strips at -0.18, 0 and 0.18 make the steam above the bowl.
        for (int i = -1; i <= 1; i++)
        {
            m.Panel(Paint.White, (i * 0.18, 0.93, 0.04), 0.06, 0.2);
        }
    }

    /// <summary>A giant topping on a post tells from afar what is cooked here.</summary>
    private static void DrawSign(MeshBuilder m, Finish finish, PRODUCE_TYPE dish)
    {
        using var post = m.At((-2.2, 0, -0.75));
        m.Cone(finish.Trim, default, 0.3, 0.2, 0.12, sides: 6).Tube(finish.Trim, 0.08, 5, default, (0, 3, 0));
        // Nested in the post's frame, so it moves with the post. The topping's offset of 0.38 is
        // scaled too, to about 0.55.
        using var bowl = m.At((0, 2.85, 0), yaw: 45, pitch: 14, scale: 1.45);
        DishModel.DrawBowl(m, Food.ColorOf(dish));
        Food.Draw(m, Food.ToppingOf(dish), (0, 0.38, 0), scale: 1.15);
    }
}
