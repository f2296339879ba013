/*
 * Holds key names shared by the classes that read and write the save and by KeyKinds, whose schema
 * says what each value must be. Some are whole keys, while others get a world, card id or event
 * name appended. A new or changed name needs a pattern in KeyKinds that fits it, since a key
 * without one is taken unchecked.
 */
namespace Tamsora.Game.Core;

/// <summary>
/// The names, and beginnings of names, of the save's keys. Renaming one loses what players have stored under it.
/// </summary>
public static class KeyString
{
    public const string KEY_REMOVE_ADS = "key_remove_ads";
    /// <summary>
    /// CardInfo appends the card's id, so card 7 is kept as JSON under key_card_data7.
    /// </summary>
    public const string KEY_CARD_DATA = "key_card_data";
    public const string KEY_DIAMOND = "key_diamond";
    public const string KEY_LIGHT = "key_light";
    public const string KEY_KEY_EPIC = "key_key_epic";
    public const string KEY_KEY_LEGEND = "key_key_legend";
    public const string KEY_REACH_EPIC = "key_reach_epic";
    public const string KEY_REACH_LEGEND = "key_reach_legend";
    public const string KEY_LAST_LOGIN_DAY = "key_last_login_day";
    public const string KEY_FREE_CHEST_AVAILABLE = "key_free_chest_available";
    public const string KEY_SETTING_MUSIC = "key_setting_music";
    public const string KEY_SETTING_SOUND = "key_setting_sound";
    public const string KEY_USER_NAME = "key_user_name";
    public const string KEY_USER_AVATAR = "key_user_avatar";
    public const string KEY_MILESTONE_CLAIM = "key_milestone_claim";
    public const string KEY_ROOM_UNLOCKED = "key_room_unlocked";
    public const string KEY_UPGRADE_RANK = "key_upgrade_rank";
    /// <summary>
    /// KeyKinds accepts three or four numbers after this one, joined by dashes, but exactly three
    /// after the rank's key.
    /// </summary>
    public const string KEY_UPGRADE_LEVEL = "key_upgrade_level";
    public const string KEY_ASSIGN_EMPLOYEE = "key_assign_employee";
    public const string KEY_RAW_RESOURCE = "key_raw_resource";
    public const string KEY_CHEF_RAW_RESOURCE = "key_chef_raw_resource";
    public const string KEY_PRODUCT_SOLD = "key_product_sold";
    /// <summary>
    /// Holds the mantissa of an amount, with its unit under the next key. Both end in the same
    /// world number, and one means little without the other.
    /// </summary>
    public const string KEY_TOTAL_MONEY = "TotalMoney";
    public const string KEY_TOTAL_MONEY_UNIT = "TotalMoneyUnit";
    public const string KEY_TOTAL_MONEY_INCOME = "TotalMoneyIncome";
    public const string KEY_TOTAL_MONEY_INCOME_UNIT = "TotalMoneyIncomeUnit";
    public const string KEY_LAST_DAY_MONEY = "LastDayMoney";
    public const string KEY_LAST_DAY_MONEY_UNIT = "LastDayMoneyUnit";
    public const string KEY_LAST_DAY_SOLD = "LastDaySold";
    /// <summary>
    /// ResetData deletes every key that begins with this, so a key meant to outlive the event must
    /// not start the same way.
    /// </summary>
    public const string KEY_IE_CARD_DATA = "key_ie_card_data";
    public const string KEY_IE_TOKEN = "key_ie_token";
    public const string KEY_IE_FREE_TOKEN_AVAILABLE = "key_ie_free_token_available";
    public const string KEY_IE_FREE_LIGHT_AVAILABLE = "key_ie_free_light_available";
    public const string KEY_IE_RNG_MACHINE_LEVEL = "key_ie_rng_machine_level";
    public const string KEY_IE_LIGHT = "key_ie_light";
    public const string KEY_IE_CARD_PIECE = "key_ie_card_piece";
    /// <summary>
    /// The event's name follows, which gives each event a flag of its own.
    /// </summary>
    public const string KEY_IE_JOINED = "key_ie_joined";
    public const string KEY_IE_REWARD_CLAIMED = "key_ie_reward_claimed";
    public const string KEY_IE_TECH_LEVEL = "key_ie_tech_level";
    public const string KEY_IE_CURRENT_LEAGUE = "key_ie_current_league_newver";
    public const string KEY_CURRENT_WORLD = "CurrentWorld";
    public const string KEY_ASSITANT_MANAGER = "AssitantManager";
    public const string KEY_TECH_UPGRADING = "TechUpgrading";
    public const string KEY_TECH_UPGRADING_TIME = "TechUpgradingTime";
    /// <summary>
    /// Falls under the "Time*" pattern of KeyKinds, so its value must parse as a timestamp.
    /// </summary>
    public const string KEY_TIME_QUIT = "TimeQuit";
    public const string KEY_WATCH_ADS_AT = "watch_ads_at_";
    public const string KEY_RATE_US = "key_rate_us";
    public const string KEY_CHEATER = "Cheater";
}
