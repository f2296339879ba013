using System.Collections.Immutable;

namespace Tamsora.Game.Core;

/// <summary>The limits, prices and switches that are the same in every world.</summary>
public static class GlobalConfig
{
    public const int MAX_WORLD = 3;
    public const int MAX_CURRENT_QUEST = 3;
    public const int MAX_UPGRADE_PER_ROOM = 20;
    public const int MAX_EMPLOYEE_PER_ROOM = 20;
    public const int MAX_CARD_ID = 21;
    public const int MAX_CARD_RANK = 20;
    public const int MAX_ROOM_ID = 3;

    /// <summary>The real minutes that offline earnings and time warps count as one game day.</summary>
    public const float MINUTES_A_DAY = 3;

    /// <summary>What a frame adds to the game clock; 60 make a game minute.</summary>
    public const float NORMAL_DELTA_TIME = 8;

    public const int EPIC_CHEST_PRICE = 50;
    public const int LEGEND_CHEST_PRICE = 250;
    public const int FREE_CHEST_CAP = 8;

    /// <summary>The event world's number.</summary>
    public const int IE_SCENE_ID = 101;
    public const int IE_FREE_TOKEN_CAP = 8;
    public const int IE_FREE_LIGHT_CAP = 8;
    public const int IE_FREE_TOKEN_VALUE = 10;
    public const int IE_FREE_LIGHT_VALUE = 15;
    public const int IE_FEW_TOKEN_VALUE = 30;
    public const int IE_FEW_LIGHT_VALUE = 50;
    public const int IE_FEW_TOKEN_PRICE = 50;
    public const int IE_FEW_LIGHT_PRICE = 50;
    public const int IE_MANY_TOKEN_VALUE = 300;
    public const int IE_MANY_LIGHT_VALUE = 600;
    public const int IE_MANY_TOKEN_PRICE = 500;
    public const int IE_MANY_LIGHT_PRICE = 500;
    public const int IE_MAX_QUEST = 120;
    public const int IE_MAX_RESEARCH = 50;
    public const int IE_MAX_EXPAND = 10;
    public const int IE_MAX_MACHINE_LEVEL = 900;
    public const int IE_MACHINE_ROLL_PRICE = 5;
    public const int IE_MAX_LEADERBOARD_DISPLAY = 100;
    public const int IE_USER_PER_LEAGUE = 500;
    public const int IE_CARD_PRICE = 20;

    public const string REMOVE_ADS_BUNDLE = "com.kestrane.tamsora.removeads";
    public const string ASSITANT_MANAGER_BUNDLE = "com.kestrane.tamsora.assistant";
    public const string MAX_USER_ID = "";

    // The switches are not constants, so that the code on either side of them keeps compiling.
    public static readonly bool isDebugMode = false;
    public static readonly bool isCheatMode = false;
    public static readonly bool isShowCheatAd = false;
    public static readonly bool TRACKING_APPFLYER = true;
    public static readonly bool USE_LIGHT_FOR_SKIP = true;
    public static readonly bool IE_ENABLE_BUY_CARD = true;
    public static readonly bool IE_ENABLE_WORLD_TIME = false;
    public static readonly bool IE_ENABLE_JOIN_REQUIRE = true;

    /// <summary>The consumable products. The four tables below are indexed by the same slot.</summary>
    public static readonly ImmutableArray<string> CONSUM_IAP_BUNDLE =
    [
        "com.kestrane.tamsora.diamond1",
        "com.kestrane.tamsora.diamond2",
        "com.kestrane.tamsora.diamond3",
        "com.kestrane.tamsora.diamond4",
        "com.kestrane.tamsora.saleoff",
        "",
        "",
        "com.kestrane.tamsora.starterpack",
        "com.kestrane.tamsora.managerpack",
        "com.kestrane.tamsora.eventpack1",
        "com.kestrane.tamsora.eventpack2",
    ];

    public static readonly ImmutableArray<string> IAP_PRICE =
        ["$1.99", "$4.99", "$9.99", "$19.99", "$4.99", "$9.99", "$9.99", "$4.99", "$6.99", "$4.99", "$9.99"];

    public static readonly ImmutableArray<int> IAP_VALUE = [100, 275, 600, 1300, 330, 780, 780, 150, 100, 100, 200];
    public static readonly ImmutableArray<int> IAP_VALUE_TOKEN = [0, 0, 0, 0, 0, 0, 0, 0, 0, 140, 280];
    public static readonly ImmutableArray<int> IAP_VALUE_CARD = [0, 0, 0, 0, 0, 0, 0, 0, 0, 3, 20];
}
