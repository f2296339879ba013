namespace Tamsora.Game.Services;

/// <summary>The store front. No money changes hands: buying a product grants it at once.</summary>
public static class Purchaser
{
    /// <summary>The first rows of the product table are plain diamonds.</summary>
    public const int DiamondBundles = 4;

    private const string FirstPurchaseKey = "unique_iap_event";

    /// <summary>A consumable's row of the product table. Rows that are not sold have an empty id, which names none.</summary>
    public static int? RowOf(string productId) =>
        productId != "" && GlobalConfig.CONSUM_IAP_BUNDLE.IndexOf(productId) is >= 0 and var row ? row : null;

    public static bool Owns(string productId) => productId switch
    {
        GlobalConfig.REMOVE_ADS_BUNDLE => PlayerInfo.OwnsRemoveAds,
        GlobalConfig.ASSITANT_MANAGER_BUNDLE => PlayerInfo.OwnsAssistant,
        _ => false,
    };

    /// <summary>The price as it is shown; empty for a product that is not sold.</summary>
    public static string GetLocalPrice(string productId) => productId switch
    {
        GlobalConfig.REMOVE_ADS_BUNDLE => "$12.99",
        GlobalConfig.ASSITANT_MANAGER_BUNDLE => "$9.99",
        _ => RowOf(productId) is { } row ? GlobalConfig.IAP_PRICE[row] : "",
    };

    /// <summary>Buys a product, unless it is a permanent one that is owned already.</summary>
    public static void BuyIAP(string productId)
    {
        switch (productId)
        {
            case GlobalConfig.REMOVE_ADS_BUNDLE when !Owns(productId):
                GameManager.m_Instance.RemoveAds();
                break;
            case GlobalConfig.ASSITANT_MANAGER_BUNDLE when !Owns(productId):
                GameManager.m_Instance.OnBuyAssitantManager();
                break;
            case var _ when RowOf(productId) is not null:
                UIManager.m_Instance.OnBuySuccess(productId);
                break;
            default:
                return;
        }

        TrackIAP(productId);
    }

    private static void TrackIAP(string productId)
    {
        FirebaseManager.LogEvent("buy_iap", "package", productId);
        FirebaseManager.LogAttribution(
            "af_purchase",
            ("af_currency", "USD"),
            ("af_revenue", GetLocalPrice(productId).TrimStart('$')),
            ("product_id", productId),
            ("TRANSACTION_ID", $"{Clock.UtcNow.Ticks}"));
        if (Store.GetInt(FirstPurchaseKey) == 0)
        {
            Store.SetInt(FirstPurchaseKey, 1);
            FirebaseManager.LogAttribution("unique_pu", ("product_id", productId));
        }
    }
}
