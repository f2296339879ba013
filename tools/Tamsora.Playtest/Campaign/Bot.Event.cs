namespace Tamsora.Playtest.Campaign;

// What only the event's world asks for: the gift machine and the free tokens and skips of its shop.
internal sealed partial class Bot
{
    private static IngameEventManager Events => IngameEventManager.m_Instance;

    private bool InEvent => Events.m_Playing;

    private int RollsInHand => _game.EventRecord.m_Token / GlobalConfig.IE_MACHINE_ROLL_PRICE;

    /// <summary>Takes the shop's free tokens and skips whenever their wait is over; no video is watched.</summary>
    private bool TakeFreeOffer()
    {
        if (!InEvent || !Ui.m_btnShop.Active)
        {
            return false;
        }

        var record = _game.EventRecord;
        string? offer = Events.HasFreeToken ? Events.Current.Text("Shop_Free").ToUpperInvariant()
            : record.m_FreeLightAvailable > 0 && Events.m_RefillFreeLight.GetCurrentValue() > 0 ? "Free Skips"
            : null;
        if (offer is null)
        {
            return false;
        }

        _game.BackToMainScreen().Tap(Ui.m_btnShop).Settle().Tap(offer).Settle().Tap(Text("UI_Label_Free"), near: "Left today");
        _game.WaitUntil(() => _game.OpenPopups[^1] == PopupName.PopupShop).BackToMainScreen();
        return Done($"Take the {offer.ToLowerInvariant()}");
    }

    /// <summary>
    /// Spends every token on the gift machine, having first bought the levels that pay for themselves in the gifts of those
    /// same rolls.
    /// </summary>
    private bool RollMachine()
    {
        if (!InEvent || RollsInHand == 0)
        {
            return false;
        }

        _errands.AtMachine();
        bool levelling = true;
        while (levelling && _errands.LevelMachine() is { } level && _game.Player.CanAfford(level.Price)
            && level.Price.GetDoubleValue() <= GainOfLevel() * RollsInHand)
        {
            levelling = Buy(level);
        }

        while (RollsInHand > 0)
        {
            _game.Roll();
            Done($"Roll the gift machine at level {_game.EventRecord.m_RNGMachineLevel}");
        }

        _game.BackToMainScreen();
        return true;
    }

    /// <summary>What the next level adds to the money of an average roll, by the odds that the machine shows.</summary>
    private static double GainOfLevel()
    {
        var level = MachineLevel.Current;
        return MoneyOfRoll(level with { Level = level.Level + 1 }) - MoneyOfRoll(level);
    }

    private static double MoneyOfRoll(MachineLevel level)
    {
        var config = Events.Current;
        double kinds = config.m_MachineRNGRate.Sum(row => row.m_Rate);
        double money = config.m_MachineRNGRate.Where(row => row.m_Reward == IE_RNG_REWARD_TYPE.MONEY).Sum(row => row.m_Rate);
        var weights = config.m_MachineRNGMoneyRate;
        double times = weights.Select((weight, row) => weight * config.m_MachineRNGMoneyValue[row]).Sum() / weights.Sum();
        return money / kinds * level.Money(times).GetDoubleValue();
    }

    private static string Text(string key) => LocalizeManager.GetTextByID(key);
}
