/*
 * Keeps a fixed table of outfits, three for each of seven card features, and hands them out
 * through Of. Each outfit pairs a Head with Clothes, both put together from the drawings in Hair,
 * Hats and Garments and the colours in Paint and Tones. The whole table is created when the class
 * is first used, but the meshes inside are lazy, so listing an outfit does not yet draw it.
 * Callers asking for the same manager get the same Outfit object, not a copy.
 */
using static Tamsora.Content.Models.Garments;
using static Tamsora.Content.Models.Hair;
using static Tamsora.Content.Models.Hats;
using static Tamsora.Content.Models.Paint;
using static Tamsora.Content.Models.Tones;

namespace Tamsora.Content.Models;

/// <summary>The managers: a junior, a senior and an expert for each line of work, ever more grandly dressed.</summary>
public static class ManagerLooks
{
    /// <summary>
    /// Each array is indexed by the numeric value of CARD_RARITY, so its order is part of the
    /// contract: swapping two entries swaps the managers of two rarities. A new feature needs a key
    /// here with an outfit for each rarity that will be asked for. Where three colours lead, the
    /// second is for the sleeves, as in the kitchen-free example of WAREHOUSE's second entry, with
    /// an orange top and navy sleeves.
    /// </summary>
    private static readonly Dictionary<CARD_FEATURE, Outfit[]> ByFeature = new()
    {
        [CARD_FEATURE.WAREHOUSE] =
        [
            new(new Head(Fair, Crop(Ginger), Cap(Orange, Cream)), new Clothes(Sky, Walnut, Overalls(Walnut))),
            new(new Head(Deep, Bob(Raven), HardHat(White)), new Clothes(Orange, Navy, Navy, Tie(Navy))),
            new(new Head(Tan, Crop(Silver), Beard(Silver), HardHat(Gold)), new Clothes(Navy, Navy, Tie(Gold), Epaulettes(Gold))),
        ],
        [CARD_FEATURE.KITCHEN] =
        [
            new(new Head(Warm, Bunches(Chestnut), Forage(White, Green)), new Clothes(White, Forest, Apron(Green))),
            new(new Head(Fair, Bob(Ginger), Toque(Blue)), new Clothes(Navy, Ink, Buttons(White), Scarf(Sky))),
            new(new Head(Tan, Crop(Silver), Beard(White), Toque(Gold)), new Clothes(Ink, Ink, Scarf(Gold), Epaulettes(Gold))),
        ],
        [CARD_FEATURE.RESTAURANT] =
        [
            new(new Head(Tan, Bob(Raven), Fringe(Raven), Bow(Yellow)), new Clothes(Teal, White, Charcoal, BowTie(Yellow))),
            new(new Head(Fair, Spiky(Chestnut), Moustache(Chestnut)), new Clothes(Lacquer, Ink, BowTie(Ink), Badge(Gold))),
            new(
                new Head(Deep, Bun(Silver), Fringe(Silver), Glasses(Gold)),
                new Clothes(Ink, Ink, Skirt(Ink), Chain(), Cape(Red))),
        ],
        [CARD_FEATURE.MARKETING] =
        [
            new(new Head(Warm, Spiky(Blond), Headphones(Red)), new Clothes(Yellow, Denim, Hood(Orange))),
            new(new Head(Fair, Bob(Purple), Beret(Ink), Glasses(Pink)), new Clothes(White, Ink, Stripes(Ink), Scarf(Pink))),
            new(new Head(Deep, Curls(Pink), Shades(Gold)), new Clothes(Purple, White, Chain(), Epaulettes(Gold))),
        ],
        [CARD_FEATURE.SALES] =
        [
            new(
                new Head(Fair, Ponytail(Chestnut), Fringe(Chestnut), Glasses(Blue)),
                new Clothes(Sky, Navy, Skirt(Navy), Tie(Coral))),
            new(new Head(Tan, Parted(Raven), Moustache(Raven)), new Clothes(Forest, Forest, Tie(Yellow), Badge(White))),
            new(new Head(Warm, Long(Blond), Brimmed(Plum, Gold)), new Clothes(Plum, Plum, Chain(), Cape(Gold))),
        ],
        [CARD_FEATURE.SECURITY] =
        [
            new(new Head(Deep, Crop(Raven), Cap(Navy, Lime)), new Clothes(Lime, Navy, Navy, Stripes(Chrome))),
            new(new Head(Warm, Ponytail(Raven), Peaked(Blue, Chrome)), new Clothes(Blue, Navy, Tie(Navy), Badge(Chrome))),
            new(
                new Head(Fair, Crop(Silver), Shades(Gold), Peaked(White, Gold)),
                new Clothes(Navy, Navy, Tie(Gold), Epaulettes(Gold))),
        ],
        [CARD_FEATURE.FARM] =
        [
            new(new Head(Fair, Long(Ginger), Headscarf(Yellow)), new Clothes(Coral, Denim, Overalls(Denim))),
            new(new Head(Tan, Crop(Chestnut), Beard(Chestnut), Brimmed(Straw, Red)), new Clothes(Red, Forest, Overalls(Forest))),
            new(new Head(Warm, Bob(Silver), Glasses(Walnut), Conical(Gold)), new Clothes(Forest, Cream, Chain(), Cape(Green))),
        ],
    };

    /// <summary>
    /// KITCHEN with a rarity of value 1, for example, gives the ginger bob under a toque with a
    /// blue band. A feature without an entry throws KeyNotFoundException, and a rarity whose value
    /// lies outside 0 to 2 throws IndexOutOfRangeException; there is no fallback look.
    /// </summary>
    public static Outfit Of(CARD_FEATURE feature, CARD_RARITY rarity) => ByFeature[feature][(int)rarity];
}
