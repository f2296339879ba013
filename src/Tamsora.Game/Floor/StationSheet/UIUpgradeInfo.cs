/*
 * Sells the levels of one parameter of the sheet's station. Purchase works out the count and price
 * from the current money, level and stored choice; the button shows that price, and Buy takes the
 * money before the sheet adds the levels.
 */
namespace Tamsora.Game.Floor;

/// <summary>
/// The row of one kind of parameter. A tap buys a level, a hold keeps buying, and the Money row can buy all it can afford.
/// </summary>
public sealed partial class UIUpgradeInfo : Widget
{
    /// <summary>
    /// Holds 1 for single levels and 0 for bulk. Without a stored value the row buys one level at a
    /// time.
    /// </summary>
    private const string OneLevelKey = "ToggleUpMax";

    private readonly PopupRoomInfo m_Sheet;

    public UIUpgradeInfo(PopupRoomInfo sheet, VALUE_UPGRADE_TYPE type)
    {
        m_Sheet = sheet;
        m_ValueType = type;
        // The button and the kind must be set before Build, which uses both. Station is read only
        // in lambdas, as the sheet makes its rows before any station is selected.
        m_ButtonUpgrade = JobKit.MoneyButton("", () => Purchase.Price).With(new HoldToBuy(Buy));
        this.Named($"{type}").With(Build()).ShownWhen(() => Station.Info.GetParameter(type) is not null);
    }

    public VALUE_UPGRADE_TYPE m_ValueType { get; }

    public ToneButton m_ButtonUpgrade { get; }

    private static PlayerInfo Player => GameManager.m_Instance.m_PlayerInfo;

    private static bool BuysOneLevel
    {
        get => Store.GetInt(OneLevelKey, 1) == 1;
        set => Store.SetInt(OneLevelKey, value ? 1 : 0);
    }

    private UpgradeItem Station => m_Sheet.Station;

    private UpgradeIParameter Parameter =>
        Station.Info.GetParameter(m_ValueType) ?? throw new InvalidOperationException($"{Station.Node} has no {m_ValueType}.");

    private int Level => Station.LevelOf(m_ValueType);

    /// <summary>
    /// A missing parameter gives a null maximum, and comparing with null is false.
    /// </summary>
    private bool CanRise => Level < Station.Info.GetParameter(m_ValueType)?.m_MaxLevel;

    /// <summary>What the button buys now.</summary>
    private (int Count, BigNumber Price) Purchase
    {
        get
        {
            var prices = new LevelPrices(Station, Parameter);
            bool inBulk = m_ValueType == VALUE_UPGRADE_TYPE.Money && !BuysOneLevel;
            // When the money covers fewer than two levels, the single price stands, so the button
            // has a price even if the player can't afford it.
            return inBulk && prices.CalculateUpgradeMax(Player.GetTotalMoney()) is { Count: > 1 } bulk
                ? bulk
                : (1, prices.Next());
        }
    }

    private string Description
    {
        get
        {
            if (m_ValueType != VALUE_UPGRADE_TYPE.Money || !IngameEventManager.m_Instance.m_Playing)
            {
                return Parameter.m_UpgradeDesc;
            }

            var step = new BigNumber(Parameter.m_ValueIncresed, Station.Info.EventUnitAt(Station.Rank));
            string shown = Station.Info.ApplyEventMultiplier(step).Fixed().To3LengthString();
            // The text must contain the plain step as it is formatted here, or it stays unchanged.
            return Parameter.m_UpgradeDesc.Replace($"{Parameter.m_ValueIncresed}", shown);
        }
    }

    private bool Buy()
    {
        if (!CanRise || !Player.CanAfford(Purchase.Price))
        {
            return false;
        }

        // Taken before paying, because Purchase is worked out again at each read and less money
        // could give fewer levels.
        var (levels, price) = Purchase;
        GameManager.m_Instance.UseMoney(price);
        m_Sheet.AddLevels(m_ValueType, levels);
        return true;
    }
}
