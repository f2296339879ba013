using System.Globalization;

namespace Tamsora.Game.Core;

/// <summary>
/// What each key of the save holds, so that a save holding a value that can't be read as that is set aside as damaged
/// instead of being played with defaults. In a pattern <c>#</c> is a number (a world, an index, an id) and <c>*</c> any
/// text; keys built from two numbers side by side fit one <c>#</c>. A key that fits no pattern is taken as it comes.
/// </summary>
/// <remarks>
/// Values of the right kind but out of range are no damage: their readers bring them within range. A whole number is a
/// 32-bit integer, as the store holds; a float may be saved as a whole number too.
/// </remarks>
public static class KeyKinds
{
    public static SaveSchema Schema { get; } = new SaveSchema()
        .Whole(
            KeyString.KEY_REMOVE_ADS, KeyString.KEY_DIAMOND, KeyString.KEY_LIGHT, KeyString.KEY_KEY_EPIC,
            KeyString.KEY_KEY_LEGEND, KeyString.KEY_REACH_EPIC, KeyString.KEY_REACH_LEGEND, KeyString.KEY_LAST_LOGIN_DAY,
            KeyString.KEY_FREE_CHEST_AVAILABLE, KeyString.KEY_SETTING_MUSIC, KeyString.KEY_SETTING_SOUND,
            KeyString.KEY_USER_AVATAR, KeyString.KEY_MILESTONE_CLAIM, KeyString.KEY_CURRENT_WORLD,
            KeyString.KEY_ASSITANT_MANAGER, KeyString.KEY_TECH_UPGRADING, KeyString.KEY_RATE_US, KeyString.KEY_CHEATER,
            "UpgradeTech#", "ResearchLevel#", "ResearchPremiumLevel#", "key_first_time_login", "key_rewardFB",
            "key_rewardApple")
        .Text(KeyString.KEY_CARD_DATA + "#", CardInfo.IsRecord)
        .Text(KeyString.KEY_USER_NAME)
        .Text(PlayerInfo.FirstIdKey)
        .Text(PlayerInfo.SecondIdKey)
        .Text(DeviceId.Key)
        .Text("Language")

        // The record of each world.
        .Whole(
            KeyString.KEY_ROOM_UNLOCKED + "#-*", KeyString.KEY_UPGRADE_RANK + "#-#-#", KeyString.KEY_UPGRADE_LEVEL + "#-#-#",
            KeyString.KEY_UPGRADE_LEVEL + "#-#-#-#", KeyString.KEY_ASSIGN_EMPLOYEE + "#-#-#",
            KeyString.KEY_RAW_RESOURCE + "#-#", KeyString.KEY_CHEF_RAW_RESOURCE + "#-#", KeyString.KEY_PRODUCT_SOLD + "#-#",
            KeyString.KEY_LAST_DAY_SOLD + "#", KeyString.KEY_WATCH_ADS_AT + "#",
            "Day#", "ExpandLevel#", "Q#", "QP#", "QR#", "CQ#Id", "CQ#IsRandom", "CQ#Type", "UR_C#")
        .Amount(KeyString.KEY_TOTAL_MONEY + "#", KeyString.KEY_TOTAL_MONEY_UNIT + "#")
        .Amount(KeyString.KEY_TOTAL_MONEY_INCOME + "#", KeyString.KEY_TOTAL_MONEY_INCOME_UNIT + "#")
        .Amount(KeyString.KEY_LAST_DAY_MONEY + "#", KeyString.KEY_LAST_DAY_MONEY_UNIT + "#")
        .Amount("QRP#", "QRPU#")
        .Amount("TargetQuestRd#", "TargetQuestRdUnit#")

        // The event's own.
        .Whole(
            KeyString.KEY_IE_TOKEN, KeyString.KEY_IE_FREE_TOKEN_AVAILABLE, KeyString.KEY_IE_FREE_LIGHT_AVAILABLE,
            KeyString.KEY_IE_RNG_MACHINE_LEVEL, KeyString.KEY_IE_LIGHT, KeyString.KEY_IE_CARD_PIECE,
            KeyString.KEY_IE_JOINED + "*", KeyString.KEY_IE_REWARD_CLAIMED + "*", KeyString.KEY_IE_TECH_LEVEL + "#",
            KeyString.KEY_IE_CURRENT_LEAGUE, "IEResearchLevel#")
        .Text(KeyString.KEY_IE_CARD_DATA + "#", CardInfo.IsRecord)

        // The timers, jobs and offers of the features. A refill timer keeps its count under its own key and its time
        // under the same key after "LastTimeAdd"; the end of every offer's window is under a key that begins with "Time".
        .Text(KeyString.KEY_TECH_UPGRADING_TIME, Timestamp.Parses)
        .Text("LastTimeAdd*", Timestamp.Parses)
        .Text("Time*", Timestamp.Parses)
        .Text(TechnologyControl.PausedEndKey, IsTimeOrTicks)
        .Whole(
            "W#*", "#Upgrade*", "FarmGrown_#_#", "Boosting", "LastestBoosting", "BoosterTiming", "DoubleWatched",
            "RewardX2Unit", "refill_free_*", "StarterPack#", "SaleOff#", "ManagerPack#", "EventPack#*", "unique_iap_event",
            "Ad_Count", "Ad_Skipped", "key_ask_remove_ad", "key_never_ask_remove_ad")

        // Flags of the tutorials, of first times, and the switches that a screen remembers.
        .Whole("tut_*", "CheckTut*", "FirstOpenCard", "claim_world#", "ToggleUpMax", "ToggleShowResearched");

    /// <summary>An amount's mantissa is a float, its unit a whole number.</summary>
    private static SaveSchema Amount(this SaveSchema schema, string number, string unit) => schema.Number(number).Whole(unit);

    /// <summary>The paused research's end is written as a date, and as the clock's ticks when the game quits.</summary>
    private static bool IsTimeOrTicks(string text) =>
        Timestamp.Parses(text) || long.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out _);
}
