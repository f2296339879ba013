/*
 * Sets up a serving counter with piles on its front half and plating spots on its back half.
 * PileOf gives both the pile anchors and the painted mats, which keeps them aligned. PlaceAt is
 * called for each x in Places, once for each side, so equal indexes in PlatingPlaces and
 * PickUpPlaces mean the same spot on the counter approached from opposite sides.
 */
namespace Tamsora.Content.Models;

/// <summary>The pass: waiters plate along its back, and dishes wait on a mat of their colour along its front.</summary>
public sealed class ServingStandModel : StationModel
{
    private const double Top = Finish.CounterHeight + 0.02;
    private const double PileLine = 0.4;
    private const double PlatingLine = -0.45;

    /// <summary>
    /// The order is the order of the lists: the two inner places come first, then the outer two.
    /// </summary>
    private static readonly double[] Places = [-0.95, 0.95, -2.85, 2.85];
    private static readonly Mesh[] Looks = Finish.Meshes(Draw);

    public ServingStandModel(Node parent)
        : base(parent, Looks)
    {
        Block(8, 1.8f);
        LightAtNight(radius: 6);
        StackPoss = [.. Food.Dishes.Select(dish => Anchor("Pile", PileOf(dish)))];
        PlatingPlaces = [.. Places.Select(x => PlaceAt(x, side: -1))];
        PickUpPlaces = [.. Places.Select(x => PlaceAt(x, side: 1))];
    }

    /// <summary>The foot of each dish's pile.</summary>
    public List<Node> StackPoss { get; }

    /// <summary>Behind the stand, for those who plate.</summary>
    public List<PlatingPlace> PlatingPlaces { get; }

    /// <summary>In front of the stand, for those who only bring dishes to the tables.</summary>
    public List<PlatingPlace> PickUpPlaces { get; }

    /// <summary>
    /// The enum value 2 lands in the middle and each step moves 1.3 along x, so value 3 lies at
    /// 1.3. Renumbering the enum would shift the piles.
    /// </summary>
    private static Xyz PileOf(PRODUCE_TYPE dish) => (((int)dish - 2) * 1.3, Top, PileLine);

    private static void Draw(MeshBuilder m, Finish finish)
    {
        finish.Counter(m, default, 8, 1.8);
        foreach (var dish in Food.Dishes)
        {
            var pile = PileOf(dish);
            // The coloured disc lies 0.005 lower, so the smaller cream one shows on top without
            // the two surfaces coinciding.
            m.Disc(Food.ColorOf(dish), pile with { Y = pile.Y - 0.005f }, 0.45).Disc(Paint.Cream, pile, 0.32);
        }

        Color[] garnishes = [Paint.Green, Paint.Red, Paint.Lime];
        // At x = -1.9, 0 and 1.9 the garnishes fall midway between neighbouring places.
        for (int i = 0; i < garnishes.Length; i++)
        {
            Xyz at = ((i - 1) * 1.9, Top, PlatingLine - 0.1);
            m.Cone(Paint.White, at, 0.17, 0.16, 0.26, sides: 7)
                .Dome(garnishes[i], at with { Y = at.Y + 0.15f }, (0.21, 0.15, 0.21), sides: 6);
        }

        Cookware.BowlStack(m, finish.IsWood ? Paint.Blue : finish.Cushion, (-3.5, Top, 0.4), count: 2 + finish.Rank);
        Cookware.Bell(m, (3.5, Top, 0.55));
        Cookware.Condiments(m, (3.5, Top, 0));
        m.Mirrored(() => finish.Lantern(m, (3.75, Top, -0.65)));
    }

    private PlatingPlace PlaceAt(double x, int side)
    {
        // The side moves only the waiter: for x = 0.95 the plate is at 0.95 and the spare spot at
        // 1.25 on both sides. Each call still adds its own two hidden saucers, the first beside
        // and the second on the plate's spot.
        Xyz plate = (x, Top, PlatingLine), beside = (x + 0.3, Top, PlatingLine);
        return new PlatingPlace(
            Anchor("Waiter", (x, 0, side * 1.7), yaw: side > 0 ? 180 : 0),
            Anchor("ServePos", plate),
            Anchor("ServePosTemp", beside),
            Root.AddPart("Saucer", DishModel.Saucer, beside).Hidden(),
            Root.AddPart("Saucer", DishModel.Saucer, plate).Hidden());
    }
}
