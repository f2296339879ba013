/*
 * Holds the keys under which EventManager files its listeners. They are compared as exact,
 * case-sensitive strings, so a sender and a listener meet only on the same text. Listeners run
 * inside the TriggerEvent call and see the state as it stands at that moment.
 */
namespace Tamsora.Game.Core;

/// <summary>The names raised on the <see cref="EventManager"/>.</summary>
public static class GameEvent
{
    public const string GameAppear = "GameAppear";
    public const string UpdateTextTime = "UpdateTextTime";
    /// <summary>
    /// Raised with the clock already back at 0, but before the player's day is saved.
    /// </summary>
    public const string ResetTime = "ResetTime";
    public const string UpdateTextCoin = "UpdateTextCoin";
    public const string UpdateTextDiamond = "UpdateTextDiamond";
    public const string UpdateTextLight = "UpdateTextLight";
    public const string UpdateTextIEToken = "UpdateTextIEToken";
    public const string UpdateTextCardPiece = "UpdateTextCardPiece";
    public const string UpdateTextBuilder = "UpdateTextBuilder";
    public const string UpdateTextResearcher = "UpdateTextResearcher";
    public const string UpdateTaskComplete = "UpdateTaskComplete";
    public const string ShopRefresh = "ShopRefresh";
    public const string NotEnoughDiamond = "NotEnoughDiamond";
    public const string TrarnsformAllToVIP = "TrarnsformAllToVIP";
    public const string RefreshStackCap = "RefreshStackCap";
    public const string CompleteReseach = "CompleteReseach";
    public const string LeaderboardChanged = "LeaderboardChanged";
    public const string ClickButtonSelect = "ClickButtonSelect";
    public const string OnFacebookLogin = "OnFacebookLogin";
    public const string LanguageChanged = "LanguageChanged";
    public const string CardAbilityChanged = "CardAbilityChanged";
    public const string UpgradeTechVip = "UpgradeTechVip";
    public const string UnlockRoom = "UnlockRoom";
    /// <summary>
    /// Differs from UnlockRoom only in its capital L, which makes it a separate event: a listener
    /// to one does not hear the other.
    /// </summary>
    public const string UnLockRoom = "UnLockRoom";
    public const string StartNightTime = "StartNightTime";
    public const string StartDayTime = "StartDayTime";
    public const string DayTime = "DayTime";
    public const string OnWarehouseExpanded2 = "OnWarehouseExpanded2";
}
