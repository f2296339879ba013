/*
 * Adds three nodes for one dish to the parent: Raw and Tool start hidden, and Finish is visible.
 * GoodsPrefabs passes them to FinishedProduct_Noodle as its stages. The meshes are static arrays
 * with an entry for each dish, so all dishes of a kind share them.
 */
namespace Tamsora.Content.Models;

/// <summary>A dish in its stages: plain noodles, cooked, and plated for the guest.</summary>
public sealed class DishModel
{
    public const float Height = 0.55f;

    internal static readonly Mesh[] Bowls = Food.MeshFor(Food.Dishes, (m, dish) =>
    {
        DrawBowl(m, Food.ColorOf(dish));
        Food.Draw(m, Food.ToppingOf(dish), (0.04, 0.37, 0.06), scale: 0.9, yaw: 45);
        m.Sphere(Paint.Green, (-0.2, 0.42, -0.18), (0.14, 0.08, 0.14), sides: 4);
    });

    /// <summary>
    /// The noodles stand at 0.3, below the broth's surface at about 0.38, so the lower ring is half
    /// sunk in it.
    /// </summary>
    internal static readonly Mesh[] PlainBowls = Food.MeshFor(Food.Dishes, (m, dish) =>
    {
        DrawBowl(m, Food.ColorOf(dish));
        Food.Draw(m, RAW_RESOURCE_TYPE.NOODLE, (0, 0.3, 0));
    });

    /// <summary>
    /// The cake uses this mesh as its plate, so a change of size here must still fit the cake's
    /// box.
    /// </summary>
    internal static readonly Mesh Saucer =
        MeshBuilder.Lazy(m => m.Lathe(Paint.White, default, 10, (0.5, 0), (0.55, 0.07), (0, 0.03)));

    private static readonly Mesh[] Plates = Food.MeshFor(Food.Dishes, (m, dish) =>
    {
        m.Lathe(Food.ColorOf(dish), default, 8, (0.24, 0), (0.38, 0.12), (0.3, 0.1))
            .Disc(Paint.White, (0, 0.1, 0), 0.3, sides: 8);
        Food.Draw(m, Food.ToppingOf(dish), (0, 0.1, 0), scale: 0.9, yaw: 45);
    });

    private static readonly Mesh Chopsticks = MeshBuilder.Lazy(m => m
        .Tube(Paint.Lacquer, 0.028, 3, (-0.55, 0.48, -0.26), (0.5, 0.48, -0.34))
        .Tube(Paint.Lacquer, 0.028, 3, (-0.55, 0.48, -0.14), (0.5, 0.48, -0.28)));

    /// <param name="forHotPot">A small plate for the conveyor, instead of a bowl of noodles.</param>
    public DishModel(Node parent, PRODUCE_TYPE dish, bool forHotPot = false)
    {
        Raw = parent.AddPart("Raw", PlainBowls[(int)dish]).Hidden();
        Finish = parent.AddPart("Finish", (forHotPot ? Plates : Bowls)[(int)dish]);
        // The steam and the chopsticks are children of the saucer, so they belong to the plating
        // as one piece, while Tools lets the chopsticks be handled separately.
        Tool = parent.AddPart("Plating", Saucer).Hidden();
        Tool.AddEffect("Steam", (0, Height, 0), Effects.Wisp);
        Tools = [Tool.AddPart("Chopsticks", Chopsticks)];
    }

    public Node Raw { get; }

    public Node Finish { get; }

    /// <summary>What plating adds to the bowl.</summary>
    public Node Tool { get; }

    /// <summary>The chopsticks, which the guest takes off the bowl.</summary>
    public List<Node> Tools { get; }

    /// <summary>
    /// Drawn as the outer wall, the white inside of the rim, and the broth. The broth reaches a
    /// radius of 0.4, just past the rim's inner edge of 0.39, so no gap shows between them.
    /// </summary>
    internal static void DrawBowl(MeshBuilder m, Color glaze) => m
        .Lathe(glaze, default, 10, (0.22, 0), (0.4, 0.17), (0.47, 0.44))
        .Lathe(Paint.White, default, 10, (0.47, 0.44), (0.39, 0.42))
        .Lathe(Color.Hex(0xF6D28A), default, 10, (0.4, 0.37), (0, 0.39));
}
