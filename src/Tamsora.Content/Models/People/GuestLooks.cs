/*
 * Lists the heads, bodies and complete VIP outfits for guests, built once from the drawings in
 * Hair, Hats and Garments. DinerModel attaches all of them and keeps their order, while Numbered
 * combines a plain head and body by number. The static usings bring in bare names from five
 * classes, so giving two of them a member of the same name can make its use here ambiguous.
 */
using static Tamsora.Content.Models.Garments;
using static Tamsora.Content.Models.Hair;
using static Tamsora.Content.Models.Hats;
using static Tamsora.Content.Models.Paint;
using static Tamsora.Content.Models.Tones;

namespace Tamsora.Content.Models;

/// <summary>The heads and clothes that guests are mixed from, and the VIPs, who alone wear gold.</summary>
public static class GuestLooks
{
    public static IReadOnlyList<Head> Heads { get; } =
    [
        new(Warm, Parted(Chestnut)),
        new(Fair, Bob(Ginger), Fringe(Ginger)),
        new(Deep, Curls(Raven)),
        new(Fair, Ponytail(Blond), Fringe(Blond)),
        new(Tan, Spiky(Raven)),
        new(Warm, Bunches(Raven)),
        new(Fair, Balding(Silver), Moustache(Silver), Glasses(Walnut)),
        new(Tan, Long(Chestnut), Fringe(Chestnut), Bow(Pink)),
        new(Warm, Crop(Chestnut), Beanie(Purple)),
        new(Deep, Bun(Raven), Glasses(White)),
        new(Fair, Crop(Ginger), Beard(Ginger), Brimmed(Oak, Forest, brim: 0.84)),
        new(Warm, Bob(Pink), Headphones(Mint)),
        new(Tan, Bob(Raven), Beret(Coral)),
        new(Fair, Curls(Silver)),
    ];

    /// <summary>
    /// Three leading colours mean top, sleeves and trousers; two mean that the sleeves match the
    /// top. The blue entry thus has white sleeves and charcoal trousers.
    /// </summary>
    public static IReadOnlyList<Clothes> Bodies { get; } =
    [
        new(White, Denim, Stripes(Blue)),
        new(Pink, White, Skirt(Pink), Band(White, 1, 1.12)),
        new(Green, Charcoal, Hood(Forest)),
        new(Slate, Slate, Tie(Red)),
        new(Orange, Navy, Backpack(Teal)),
        new(White, Navy, Skirt(Navy), Scarf(Sky)),
        new(Purple, Cream, Scarf(Mint)),
        new(Red, Denim, Shirtfront(White)),
        new(Mint, Walnut, Belt(Walnut)),
        new(Coral, Cream, Skirt(Teal)),
        new(Blue, White, Charcoal, Band(White, 1.2, 1.34)),
        new(Lime, Denim, Hood(White), Backpack(Red)),
    ];

    public static IReadOnlyList<Outfit> Vips { get; } =
    [
        new(new Head(Fair, Crop(Silver), Moustache(Silver), TopHat(Gold, Ink)), new Clothes(Gold, Ink, BowTie(Ink))),
        new(new Head(Warm, Long(Raven), Crown()), new Clothes(Gold, White, Skirt(Gold), Cape(Lacquer))),
        new(new Head(Deep, Crop(Raven), Shades(Gold), Brimmed(Gold, White)), new Clothes(White, Gold, Gold, Chain())),
        new(new Head(Tan, Crop(Chestnut), Beard(Chestnut), Crown()), new Clothes(Gold, Plum, Cape(Plum), Belt(Plum))),
    ];

    /// <summary>
    /// Both lists wrap round separately: with 14 heads and 12 bodies, number 30 gives head 2 and
    /// body 6, and pairs repeat after 84. Adding or moving an entry changes who a number stands
    /// for. The number must not be negative, since % would then give a negative index.
    /// </summary>
    public static Outfit Numbered(int number) => new(Heads[number % Heads.Count], Bodies[number % Bodies.Count]);
}
