/*
 * Pairs a head with clothes for the people who work in the game, as fixed outfits that PersonModel
 * turns into visible parts. Chefs is read by the number of the dish, so its order has to follow
 * the dish values and a new dish needs an entry at the matching place. Waiters and warehouse
 * workers share clothes through private fields, and the chefs come from one helper. The outfits
 * are made once, when the class is first set up.
 */
using static Tamsora.Content.Models.Garments;
using static Tamsora.Content.Models.Hair;
using static Tamsora.Content.Models.Hats;
using static Tamsora.Content.Models.Paint;
using static Tamsora.Content.Models.Tones;

namespace Tamsora.Content.Models;

/// <summary>The looks of the staff. A role shows from afar by its hat and colour; a senior wears navy and gold.</summary>
public static class Outfits
{
    /// <summary>
    /// Stays above Waiters, since static members are set in the order they are written; placed
    /// below, it would still hold its default when the waiters are made.
    /// </summary>
    private static readonly Clothes WaiterClothes = new(Charcoal, White, Ink, BowTie(Red), Skirt(White));
    /// <summary>
    /// Shared by junior and senior, so an edit here changes both; only head, beard and cap tell
    /// them apart.
    /// </summary>
    private static readonly Clothes WarehouseClothes = new(Cream, Denim, Overalls(Denim));

    /// <summary>One for each dish, in its colour.</summary>
    public static IReadOnlyList<Outfit> Chefs { get; } =
    [
        Chef(Red, Warm, Crop(Raven) + Moustache(Raven)),
        Chef(Gold, Fair, Bob(Chestnut)),
        Chef(Pink, Deep, Crop(Raven)),
        Chef(Teal, Tan, Crop(Silver) + Beard(Silver)),
        Chef(Purple, Warm, Ponytail(Ginger)),
    ];

    /// <summary>
    /// Passes its own height for the toque, where the dish chefs leave it at the default.
    /// </summary>
    public static Outfit HotPotCook { get; } =
        new(
            new Head(Tan, Crop(Raven), Moustache(Raven), Toque(Gold, height: 0.7)),
            new Clothes(Lacquer, Ink, Apron(Ink), Scarf(Gold)));

    public static Outfit Cashier { get; } =
        new(new Head(Fair, Bob(Chestnut), Forage(White, Red)), new Clothes(White, Charcoal, Apron(Red)));

    public static Outfit SeniorCashier { get; } =
        new(new Head(Tan, Bob(Silver), Glasses(Gold), Forage(Navy, Gold)), new Clothes(Navy, White, Navy, BowTie(Gold)));

    /// <summary>One uniform on several people, so that a team can be told apart.</summary>
    public static IReadOnlyList<Outfit> Waiters { get; } =
    [
        new(new Head(Warm, Crop(Raven), Headscarf(Red)), WaiterClothes),
        new(new Head(Fair, Ponytail(Blond), Headscarf(Red)), WaiterClothes),
        new(new Head(Deep, Crop(Raven), Headscarf(Red)), WaiterClothes),
        new(new Head(Tan, Bob(Chestnut), Headscarf(Red)), WaiterClothes),
    ];

    /// <summary>
    /// Gives the first of the team for places that need just one, so reordering Waiters changes who
    /// appears there.
    /// </summary>
    public static Outfit Waiter => Waiters[0];

    public static Outfit SeniorWaiter { get; } = new(
        new Head(Fair, Parted(Silver), Moustache(Silver)),
        new Clothes(Navy, Navy, BowTie(Gold), Skirt(White), Epaulettes(Gold)));

    public static Outfit WarehouseWorker { get; } = new(new Head(Tan, Crop(Chestnut), Cap(Blue, Navy)), WarehouseClothes);

    public static Outfit SeniorWarehouseWorker { get; } =
        new(new Head(Warm, Crop(Silver), Beard(Silver), Cap(Navy, Gold)), WarehouseClothes);

    public static Outfit Builder { get; } =
        new(new Head(Warm, Crop(Ginger), Moustache(Ginger), HardHat(Yellow)), new Clothes(Orange, Slate, Denim, Stripes(Chrome)));

    public static Outfit Packer { get; } =
        new(new Head(Deep, Ponytail(Raven), Cap(Teal, White)), new Clothes(White, Charcoal, Apron(Teal)));

    public static Outfit Rider { get; } =
        new(new Head(Warm, Helmet(Teal)), new Clothes(Teal, Charcoal, Band(White, 1.2, 1.36), Scarf(Orange)));

    public static Outfit Farmer { get; } =
        new(new Head(Tan, Crop(Raven), Conical(Red)), new Clothes(Cream, Forest, Overalls(Forest), Scarf(Red)));

    public static Outfit Carrier { get; } =
        new(new Head(Fair, Crop(Chestnut), Headscarf(Green)), new Clothes(Cream, Walnut, Apron(Green)));

    /// <summary>The old cook who shows a new owner the ropes.</summary>
    public static Outfit Guide { get; } =
        new(new Head(Warm, Bun(Silver), Fringe(Silver), Glasses(Lacquer)), new Clothes(Teal, Plum, Apron(Cream), Scarf(Red)));

    /// <summary>
    /// The accent colours both toque and scarf, which ties the chef to the dish. Hair is a single
    /// drawing, so a beard or moustache has to be joined to it with + before the call.
    /// </summary>
    private static Outfit Chef(Color accent, Color skin, Drawing hair) =>
        new(new Head(skin, hair, Toque(accent)), new Clothes(White, Charcoal, Buttons(Ink), Scarf(accent)));
}
