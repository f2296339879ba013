namespace Tamsora.Content.Models;

/// <summary>Pictures of people, taken from their own models.</summary>
public static class Portraits
{
    /// <summary>High enough to meet the gaze of people who look up at the game's camera.</summary>
    private static readonly ModelFraming Bust = new(Pitch: 20, Turn: 16, TopShare: 0.7f);

    /// <summary>A junior is eager, a senior at ease, and an expert has seen it all.</summary>
    private static readonly string[] PoseByRarity = ["IdleTalking", "IdleNoStack", "IdleCrossedArm"];

    private static readonly Dictionary<(CARD_FEATURE, CARD_RARITY), Sprite> Managers = Enum.GetValues<CARD_FEATURE>()
        .SelectMany(_ => Enum.GetValues<CARD_RARITY>(), (feature, rarity) => (feature, rarity))
        .ToDictionary(card => card, card => Of(ManagerLooks.Of(card.feature, card.rarity), PoseByRarity[(int)card.rarity]));

    public static Sprite Guide { get; } = Of(Outfits.Guide, "IdleTalking");

    /// <summary>A manager's card picture, which is also an avatar that the player can choose.</summary>
    public static Sprite Manager(CARD_FEATURE feature, CARD_RARITY rarity) => Managers[(feature, rarity)];

    /// <summary>A new picture of a guest; different numbers give different people.</summary>
    public static Sprite Guest(int number) => Of(GuestLooks.Numbered(number), "IdleNoStack");

    private static Sprite Of(Outfit outfit, string pose) =>
        new ModelSprite(node => PersonModel.Posed(node, outfit with { Head = outfit.Head.CloseUp() }, pose), Bust);
}
