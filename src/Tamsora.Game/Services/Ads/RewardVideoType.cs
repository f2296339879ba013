namespace Tamsora.Game.Services;

/// <summary>What a rewarded video is watched for. Booster kinds are saved by number.</summary>
public enum RewardVideoType
{
    NONE,
    MONEY,
    DOUBLE_PROFIT,
    ACCEPT_VIP,
    SKIP_TECH,
    DOUBLE_OFFLINE,
    SKIP_VIP,
    FREE_CHEST,
    FREE_IE_TOKEN,
    NEW_AUCTION,
    ADD_WORKING_NIGHT,
    GW_BOOST_ATK,
    GW_BOOST_HP,
    GW_CONTINUE,
    CALL_TRUCK,
    SKIP_UPGRADE,
    SKIP_RESEARCH,
    BOOSTER_SPEED,
    BOOSTER_VIP,
    BOOSTER_PROGRESS,
    SKIP_EXPAND,
    VIP_HOT_POT,
    FREE_IE_LIGHT,
}
