/*
 * Builds the manager cards from literal text and numbers. Build calls Team once for each room;
 * Team has every Manager turn itself into a Card through ToCard, which takes its ability texts
 * from Describe, and adds it to one shared list. The full list then yields the starting cards of
 * each world, and both go into the CardCatalogue. Position carries meaning: a manager's place in
 * its team sets the rarity, and its place in the list sets the id.
 */
using static Tamsora.Game.Cards.CARD_ABILITY;

namespace Tamsora.Content.Managers;

/// <summary>
/// The 21 managers: a Junior, a Senior and an Expert for each of seven rooms. Each has only abilities that its room reads.
/// A stat is multiplied by the card's rank, and a room's three cards add up, so discounts and VIP chances start small.
/// </summary>
public static class ManagerCards
{
    /// <summary>
    /// The first world, counted from 0, in which farm cards are available. Other rooms get 0, so
    /// worlds 0 and 1 have six Juniors and later ones seven.
    /// </summary>
    private const int FarmWorld = 2;

    /// <summary>A room's Junior, whom the free chests are sure to bring.</summary>
    public static Card JuniorOf(CARD_ROOM room) => Build().Cards.First(card => card.m_Room == room);

    /// <summary>
    /// Makes new Card objects on each call. JuniorOf runs all of this and takes the first card of
    /// its room, so the Junior must stay first in its team.
    /// </summary>
    public static CardCatalogue Build()
    {
        List<Card> cards = [];

        // The order of the Team calls sets the ids: this room gets 1 to 3, the kitchen 4 to 6. A
        // room put in between would shift the id of every card after it.
        Team(CARD_ROOM.WARE_HOUSE, CARD_FEATURE.WAREHOUSE,
            new("Benny Crate", "Can find any box in the dark, and has named most of them.", (STACK, 3)),
            new("Marta Tally", "Counts everything twice. Has never needed the second count.", (STACK, 6), (TRUCK_SIZE, 3)),
            new("Big Osric", "Fits more into a truck than the truck believes possible.", (STACK, 12), (TRUCK_SIZE, 8)));
        Team(CARD_ROOM.KITCHEN, CARD_FEATURE.KITCHEN,
            new("Pip Ladle", "Tastes every pot. Some of them more than once.", (INCOME_INCREASED, 20)),
            new("Suki Simmer", "Hears a broth come right from across the room.",
                (INCOME_INCREASED, 50), (PRODUCTION_SPEED_INCREASED, 5)),
            new("Master Umeo", "Forty years at one recipe, and he thinks it is nearly there.",
                (INCOME_INCREASED, 100), (PRODUCTION_SPEED_INCREASED, 10), (COST_REDUCED, 4)));
        Team(CARD_ROOM.DINING, CARD_FEATURE.RESTAURANT,
            new("Lulu Napkin", "Folds a swan while you are still sitting down.", (INCOME_INCREASED, 20)),
            new("Dario Dash", "Six bowls, two arms, not a drop spilled.", (INCOME_INCREASED, 50), (MOVE_SPEED_INCREASED, 4)),
            new("Madame Orla", "Remembers your table, your order and your aunt's birthday.",
                (INCOME_INCREASED, 100), (MOVE_SPEED_INCREASED, 8)));
        Team(CARD_ROOM.WHOLESALE, CARD_FEATURE.MARKETING,
            new("Fitz Flyer", "No letterbox in town is safe from him.", (VIP_RATE, 1)),
            new("Nova Buzz", "One photo of her lunch, and there is a queue by dinner.", (VIP_RATE, 2)),
            new("Rex Marquee", "Knows everyone who is anyone, and what they are hungry for.", (VIP_RATE, 3)));
        Team(CARD_ROOM.ORDER, CARD_FEATURE.SALES,
            new("Penny Till", "Smiles so brightly that people forget their change.", (INCOME_INCREASED, 20)),
            new("Cal Combo", "You came for a small bowl. You are glad you didn't get one.",
                (INCOME_INCREASED, 50), (COST_REDUCED, 3)),
            new("Vera Sterling", "Has your order written down before you have chosen it.",
                (INCOME_INCREASED, 100), (COST_REDUCED, 5)));
        Team(CARD_ROOM.PARKING, CARD_FEATURE.SECURITY,
            new("Tobi Cone", "Waves in every car as if it were an aeroplane.", (INCOME_INCREASED, 20)),
            new("Greta Gate", "Nobody parks across two spaces. Not a second time.", (INCOME_INCREASED, 50), (COST_REDUCED, 3)),
            new("Captain Bollard", "Runs the car park like a harbour, whistle and all.",
                (INCOME_INCREASED, 100), (COST_REDUCED, 5)));
        Team(CARD_ROOM.FARM, CARD_FEATURE.FARM,
            new("Wren Sprout", "Sings to the seedlings. They seem to like it.", (INCOME_INCREASED, 20)),
            new("Hal Furrow", "Up before the rooster, whom he wakes.", (INCOME_INCREASED, 50), (PRODUCTION_SPEED_INCREASED, 5)),
            new("Granny Millet", "Her knee forecasts the weather a week ahead.",
                (INCOME_INCREASED, 100), (PRODUCTION_SPEED_INCREASED, 10)));

        // Free chests bring the Juniors first, the kitchen's before any other.
        var juniors =
            cards.Where(card => card.m_CardRarity == CARD_RARITY.RARE).OrderBy(card => card.m_Room != CARD_ROOM.KITCHEN);
        // The juniors query runs anew for each world, after the last Team call, so it sees the
        // full list. False sorts before true, which puts the kitchen first, and the stable OrderBy
        // keeps the other rooms in the order of their calls.
        return new CardCatalogue(cards, [.. Enumerable.Range(0, GlobalConfig.MAX_WORLD).Select(JuniorsOf)]);

        Card[] JuniorsOf(int world) => [.. juniors.Where(card => card.m_WorldAvailable <= world)];

        // Takes the managers from lowest to highest rarity. The cast of the index is unchecked, so
        // RARE must have the value 0 for the Juniors to be found by it.
        void Team(CARD_ROOM room, CARD_FEATURE feature, params Manager[] byRarity)
        {
            foreach (var (rarity, manager) in byRarity.Index())
            {
                cards.Add(manager.ToCard(cards.Count + 1, (CARD_RARITY)rarity, room, feature));
            }
        }
    }

    /// <summary>
    /// The first matching arm wins, so income reads as dish prices in the kitchen but as tips in
    /// the dining room. The {0} stays in the text unfilled. An ability without an arm throws while
    /// Build runs, so a new one needs its text here.
    /// </summary>
    private static string Describe(CARD_ABILITY ability, CARD_ROOM room) => (ability, room) switch
    {
        (INCOME_INCREASED, CARD_ROOM.KITCHEN or CARD_ROOM.FARM) => "Dish prices +{0}%",
        (INCOME_INCREASED, CARD_ROOM.PARKING) => "Parking fees +{0}%",
        (INCOME_INCREASED, _) => "Tips +{0}%",
        (COST_REDUCED, _) => "Upgrade prices -{0}%",
        (PRODUCTION_SPEED_INCREASED, _) => "Working speed +{0}%",
        (MOVE_SPEED_INCREASED, _) => "Waiters' speed +{0}%",
        (STACK, _) => "Shelf space +{0}",
        (TRUCK_SIZE, _) => "Truck load +{0}",
        (VIP_RATE, _) => "VIP chance +{0}%",
        _ => throw new ArgumentException($"No room reads {ability}."),
    };

    private sealed record Manager(string Name, string Character, params (CARD_ABILITY Kind, double Stat)[] Abilities)
    {
        /// <summary>
        /// The four ability lists come from the same array, so entry i of each belongs to the same
        /// ability. Cal Combo's stats 50 and 3 stand beside "Tips +{0}%" and "Upgrade prices
        /// -{0}%".
        /// </summary>
        public Card ToCard(int id, CARD_RARITY rarity, CARD_ROOM room, CARD_FEATURE feature) => new()
        {
            m_Id = id,
            m_CardName = Name,
            m_Description = Character,
            Portrait = Portraits.Manager(feature, rarity),
            m_CardRarity = rarity,
            m_Room = room,
            m_CardFeature = feature,
            m_Abilities = [.. Abilities.Select(ability => ability.Kind)],
            m_AbilityStats = [.. Abilities.Select(ability => ability.Stat)],
            m_AbilityDescs = [.. Abilities.Select(ability => Describe(ability.Kind, room))],
            m_AbilityIcons = [.. Abilities.Select(ability => CardManager.GetCardAbilitySprite(ability.Kind))],
            m_WorldAvailable = room == CARD_ROOM.FARM ? FarmWorld : 0,
        };
    }
}
