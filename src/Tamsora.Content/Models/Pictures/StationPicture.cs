/*
 * Pairs a rendered model with a small icon for each kind of station. The builders below set up a
 * little scene on an empty node, with people already in a pose, and Of wraps them in a
 * ModelSprite. Chefs and shelves are kept in arrays and read by the number of the dish or
 * ingredient, so Food.Dishes and Food.Ingredients have to list them in the order of those values,
 * from zero.
 */
namespace Tamsora.Content.Models;

/// <summary>
/// How a station is shown on the screens: large, as its model at work, and small, as what tells it from its like.
/// </summary>
public sealed record StationPicture(Sprite Large, Sprite Small)
{
    /// <summary>
    /// Has to stay above Shelves, which reads it while static members are being set in written
    /// order.
    /// </summary>
    private static readonly ModelFraming FromTheSide = new(Pitch: 24, Turn: 62);

    /// <summary>
    /// The slab's top is at 0 and the white lines lie 0.01 above it, so the two surfaces do not
    /// fight for the same depth. One line is drawn and mirrored.
    /// </summary>
    private static readonly Mesh ParkingSpace = MeshBuilder.Lazy(m => m
        .Slab(Paint.Slate, (0, -0.15, 0), (4, 0.15, 6.2))
        .Mirrored(() => m.Tile(Paint.White, (1.7, 0.01, 0), 0.2, 5.8)));

    /// <summary>
    /// The icon is named after the topping, so dishes with the same topping would show the same
    /// small picture.
    /// </summary>
    private static readonly StationPicture[] Chefs =
        [.. Food.Dishes.Select(dish => Of(node => Cooking(node, dish), $"dish-{NameOf(Food.ToppingOf(dish))}"))];

    private static readonly StationPicture[] Shelves =
        [.. Food.Ingredients.Select(raw => Of(node => Stocked(node, raw), $"raw-{NameOf(raw)}", FromTheSide))];

    /// <summary>
    /// The result is discarded because the model attaches itself to the node it is given.
    /// </summary>
    public static StationPicture Truck { get; } = Of(node => _ = new TruckModel(node), "truck");

    public static StationPicture OrderCounter { get; } =
        Of(node => PersonModel.Posed(new OrderDeskModel(node).CashierPos[0], Outfits.Cashier, "Cashier_Order"), "room-order");

    public static StationPicture ServingTable { get; } = Of(Serving, "room-retail");

    public static StationPicture Parking { get; } = Of(node => CarModel.Car(node.AddPart("Space", ParkingSpace)), "room-parking");

    public static StationPicture Table { get; } = Of(Laid, "room-dining");

    public static StationPicture HotPotTable { get; } = Of(node => _ = new HotPotTableModel(node), "hot-pot");

    public static StationPicture ShipArea { get; } = Of(Packing, "room-pack");

    public static StationPicture RiceField { get; } =
        Of(node => _ = new FarmFieldModel(node, RAW_RESOURCE_TYPE.NOODLE), "room-farm");

    public static StationPicture VegetableField { get; } =
        Of(node => _ = new FarmFieldModel(node, RAW_RESOURCE_TYPE.VEGETABLE), "raw-vegetable");

    public static StationPicture NoodleMaker { get; } = Of(node => Drying(new NoodleMakerModel(node)), "raw-noodle");

    public static StationPicture VegetableMaker { get; } = Of(node => Drying(new VegetableMakerModel(node)), "raw-vegetable");

    public static StationPicture Chef(PRODUCE_TYPE dish) => Chefs[(int)dish];

    public static StationPicture Shelf(RAW_RESOURCE_TYPE raw) => Shelves[(int)raw];

    /// <summary>
    /// The icon name turns into a Sprite by implicit conversion. Without a framing, the choice of
    /// view is left to ModelSprite.
    /// </summary>
    private static StationPicture Of(Action<Node> build, string icon, ModelFraming? framing = null) =>
        new(new ModelSprite(build, framing), icon);

    private static string NameOf(RAW_RESOURCE_TYPE raw) => raw.ToString().ToLowerInvariant();

    /// <summary>
    /// Raw goods at one end and a finished bowl at the other show the whole job at once. The chef
    /// comes with the station, so none is posed here.
    /// </summary>
    private static void Cooking(Node node, PRODUCE_TYPE dish)
    {
        var station = new CookingStationModel(node, dish);
        _ = new BundleModel(station.RawPos, dish);
        _ = new DishModel(station.ProductEndPos, dish);
    }

    /// <summary>
    /// Fills places 0 to 9, with the same offsets that ShelfModel gives its goods.
    /// </summary>
    private static void Stocked(Node node, RAW_RESOURCE_TYPE raw)
    {
        var shelf = new ShelfModel(node, raw);
        for (int place = 0; place < 10; place++)
        {
            _ = new RawItemModel(shelf.ProductEndPos.AddChild("Item", ShelfModel.OffsetOf(place)), raw);
        }
    }

    /// <summary>
    /// Shows three dishes only, and finds each stack by the dish's own number rather than by its
    /// turn in the loop.
    /// </summary>
    private static void Serving(Node node)
    {
        var stand = new ServingStandModel(node);
        PersonModel.Posed(stand.PlatingPlaces[0].WaitingPos, Outfits.Waiter, "IdleBringFood");
        foreach (var dish in Food.Dishes.Take(3))
        {
            _ = new DishModel(stand.StackPoss[(int)dish], dish);
        }
    }

    /// <summary>
    /// The dish hangs from the seat, since PlaceAtTable is measured from there, and so lands in
    /// front of the guest.
    /// </summary>
    private static void Laid(Node node)
    {
        var table = new DiningTableModel(node);
        PersonModel.Posed(table.Seats[0], GuestLooks.Numbered(1), "Diner_Wait_Food_1");
        _ = new DishModel(table.Seats[0].AddChild("Dish", DinerModel.PlaceAtTable), PRODUCE_TYPE.BEEF_NOODLE);
    }

    /// <summary>
    /// Makes the box active itself, so that it shows in the picture.
    /// </summary>
    private static void Packing(Node node)
    {
        var area = new ShipAreaModel(node);
        area.ShipBox.Node.Active = true;
        PersonModel.Posed(area.PackerPos, Outfits.Packer, "IdleStack");
    }

    /// <summary>
    /// Shows the washing and the dried goods together, so one still picture covers both stages.
    /// </summary>
    private static void Drying(ProduceMakerModel maker) => maker.WashObjects.Concat(maker.FinishedDryObjects).Show();
}
