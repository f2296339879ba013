/*
 * Turns the enum values and numbers of the card system into sprites, colours and strings for the
 * screens. Sprite and colour lookups cast the enum to an array index, so each array must keep the
 * order of its enum, and a value outside it throws. Rarity names go through ByRarity instead,
 * which falls back to a fixed string, as the ability text does for an unknown ability.
 */
using System.Globalization;

namespace Tamsora.Game.Cards;

public sealed partial class CardManager
{
    private const string UnexpectedRarity = "unexpected rarity";

    /// <summary>By <see cref="CARD_ROOM"/>.</summary>
    private static readonly Sprite[] m_CardRoomSprites =
    [
        "room-produce", "room-pack", "room-retail", "room-wholesale", "room-dining",
        "room-order", "room-kitchen", "room-warehouse", "room-parking", "room-farm",
    ];

    /// <summary>By <see cref="CARD_ABILITY"/>.</summary>
    private static readonly Sprite[] m_CardAbilitySprites =
    [
        "stat-money", "stat-cost", "stat-speed", "stat-move-speed",
        "stat-stack", "stat-truck-size", "stat-vip-rate", "stat-customer-rate",
    ];

    /// <summary>
    /// In the order RARE, EPIC, LEGEND. Must stay above the two arrays below: static fields are set
    /// in the order they are written, and both arrays are painted from these colours.
    /// </summary>
    private static readonly uint[] m_CardRarityColors = [0x4DA3F5, 0xA765E8, 0xFFB62E];
    private static readonly Sprite[] m_CardRaritySprites = [.. m_CardRarityColors.Select(Color.Hex).Select(CardArt.Front)];
    private static readonly Sprite[] m_CardBackSprites = [.. m_CardRarityColors.Select(Color.Hex).Select(CardArt.Back)];
    /// <summary>
    /// Runs parallel to the open chests below, since GetChestSprite uses one index for both.
    /// </summary>
    private static readonly Sprite[] m_ChestRaritySprites = ["chest-rare", "chest-epic", "chest-legend"];
    private static readonly Sprite[] m_OpenChestSprites = ["chest-rare-open", "chest-epic-open", "chest-legend-open"];

    public static Color GetCardRarityColor(CARD_RARITY rarity) => Color.Hex(m_CardRarityColors[(int)rarity]);

    public static Sprite GetCardRaritySprite(CARD_RARITY rarity) => m_CardRaritySprites[(int)rarity];

    public static Sprite GetCardBackSprite(CARD_RARITY rarity) => m_CardBackSprites[(int)rarity];

    public static Sprite GetChestSprite(CARD_RARITY rarity, bool open = false) =>
        (open ? m_OpenChestSprites : m_ChestRaritySprites)[(int)rarity];

    /// <summary>
    /// Takes a card room, not a ROOM_TYPE, whose farm and parking numbers differ; convert with
    /// GetCardRoomByRoom first.
    /// </summary>
    public static Sprite GetCardRoomSprite(CARD_ROOM cardRoom) => m_CardRoomSprites[(int)cardRoom];

    public static Sprite GetCardAbilitySprite(CARD_ABILITY ability) => m_CardAbilitySprites[(int)ability];

    /// <summary>
    /// RarityLabel appends this word to a text key, as in UI_Label_Card_Junior, so changing it here
    /// also changes which text is looked up.
    /// </summary>
    public static string RarityToDisplayString(CARD_RARITY rarity) =>
        ByRarity(rarity, "Junior", "Senior", "Expert", UnexpectedRarity);

    /// <summary>The rarity's name in the player's language.</summary>
    public static string RarityLabel(CARD_RARITY rarity) =>
        LocalizeManager.GetTextByID("UI_Label_Card_" + RarityToDisplayString(rarity));

    /// <summary>What a room's three managers are called together; not every card room is a room of the restaurant.</summary>
    public static string TeamName(CARD_ROOM cardRoom) => LocalizeManager.GetTextByID($"Cards_Team_{cardRoom}");

    public static string RarityToChestDisplayString(CARD_RARITY rarity) =>
        ByRarity(rarity, "Free CV", "Normal CV", "Pro CV", UnexpectedRarity);

    /// <summary>The name that players know the room by, as its definition gives it.</summary>
    public static string GetRoomNameByCardRoom(CARD_ROOM cardRoom) =>
        GameManager.m_Instance.GetRoom(GetRoomByCardRoom(cardRoom))?.Info.Name ?? "unexpected Room";

    /// <summary>A stat as a whole number where it is one, otherwise with one decimal.</summary>
    public static string Format(double value) =>
        value.ToString(Math.Abs(value - Math.Round(value)) < 1e-5 ? "0" : "0.0", CultureInfo.InvariantCulture);

    /// <summary>
    /// Only the label carries a white colour tag, so the stat after it takes the colour of the
    /// surrounding style; CardViewAssign relies on this to show it in green or red.
    /// </summary>
    public static string AbilityToDisplayString(CARD_ABILITY ability, double value)
    {
        string? label = ability switch
        {
            CARD_ABILITY.INCOME_INCREASED => "Income",
            CARD_ABILITY.COST_REDUCED => "CostReduced",
            CARD_ABILITY.PRODUCTION_SPEED_INCREASED => "ProductionSpeed",
            CARD_ABILITY.MOVE_SPEED_INCREASED => "MoveSpeed",
            CARD_ABILITY.STACK => "Storage",
            CARD_ABILITY.TRUCK_SIZE => "Cargo",
            CARD_ABILITY.VIP_RATE => "VIPs",
            CARD_ABILITY.CUSTOMER_RATE => "Customers",
            _ => null,
        };
        // Stack and truck size are amounts, the others percentages: 12.5 reads +12.5% for income,
        // while 4 reads +4 for STACK.
        string unit = ability is CARD_ABILITY.STACK or CARD_ABILITY.TRUCK_SIZE ? "" : "%";
        return label is null ? "unexpected ability!" : $"<color=\"white\">{label}</color>+{Format(value)}{unit}";
    }

    /// <summary>The portraits also serve as the players' avatars.</summary>
    public Sprite GetCardAvatar(int id) => GetCard(id).Portrait;
}
