namespace Tamsora.Game.Event;

/// <summary>The gift machine's screen: money raises its level, and tokens roll it for a gift.</summary>
public sealed partial class PopupIEMachine() : PopupScreen(PopupName.PopupIEMachine)
{
    private const float RatesSeconds = 7;
    private const float GrowSeconds = 0.3f;
    private const float AdmireSeconds = 0.5f;
    private const int MostFlyingIcons = 8;

    /// <summary>Whether a press buys all the levels up to the next tier that the cash pays for.</summary>
    private bool m_IsMax;
    private Routine? m_HidingRates;

    /// <summary>The gift on show, once it may be put away.</summary>
    private Gift? m_Admired;

    /// <summary>Whether a roll has been paid and its gift is not in sight yet.</summary>
    public bool m_Rolling { get; private set; }

    private static PlayerInfo Player => GameManager.m_Instance.m_PlayerInfo;

    private static IngameEventConfig Config => IngameEventManager.m_Instance.Current;

    private static IEMachine? Machine => IngameEventManager.m_Instance.m_IEMachine;

    private static MachineLevel Level => MachineLevel.Current;

    private bool CanRoll => !m_Rolling && Player.m_IngameEvent.m_Token >= GlobalConfig.IE_MACHINE_ROLL_PRICE;

    /// <summary>What a press would buy now. While the cash is short that is nothing, at the price of one level.</summary>
    private (int Count, BigNumber Price) Purchase
    {
        get
        {
            var next = MachineLevel.GetLevelUpPrice(Level.Level + 1);
            if (Level.IsMax || !Player.CanAfford(next))
            {
                return (0, next);
            }

            return m_IsMax ? Level.CalculateUpgradeMax(Player.GetTotalMoney()) : (1, next);
        }
    }

    public override void OnClose()
    {
        base.OnClose();
        Machine?.OnClosePopup();
    }

    protected override void OnEnabled()
    {
        (m_RewardPanel.Active, m_Rolling, m_Admired) = (false, false, null);
        Refresh();
    }

    private void Refresh()
    {
        m_RatePanel.Active = false;
        Machine?.OnSetLevelTree(Level.Tier);
    }

    private bool Buy()
    {
        var (count, price) = Purchase;
        if (count == 0)
        {
            return false;
        }

        Machine?.PlayEffectUpgrade();
        Machine?.PlayAnimTree();
        GameManager.m_Instance.UseMoney(price);
        Player.m_IngameEvent.LevelUpMachine(count);
        Refresh();
        return true;
    }

    private void OnSwtichMax()
    {
        m_IsMax = !m_IsMax;
        Refresh();
    }

    private void OnShowInfo()
    {
        m_RatePanel.Active = !m_RatePanel.Active;
        m_HidingRates?.Stop();
        m_HidingRates = After(RatesSeconds, () => m_RatePanel.Active = false);
    }

    private void OnRoll()
    {
        if (!CanRoll)
        {
            return;
        }

        // The gift is saved in the same step as its price, so nothing that cuts the show short can lose it.
        var gift = Gift.Draw(Config, Level);
        Player.m_IngameEvent.AddToken(-GlobalConfig.IE_MACHINE_ROLL_PRICE);
        gift.Pay(Player);
        Player.SetQuestProgress(QuestType.OPEN_GIFT);
        StartRoutine(CoRoll(gift));
    }

    private IEnumerator<Wait> CoRoll(Gift gift)
    {
        (m_Rolling, m_Admired, m_RatePanel.Active, m_RewardPanel.Active) = (true, null, false, true);
        m_RewardView.LocalScale = Vector3.Zero;
        if (Machine is { } machine)
        {
            machine.OnOpenGiftBox();
            yield return Wait.Seconds(machine.m_TimeWaitOpenBox);
        }

        m_Rolling = false;
        m_RewardView.Setup(gift.Kind, gift.Text);
        Tween.Scale(m_RewardView, 1, GrowSeconds).Eased(Ease.OutBack);
        yield return Wait.Seconds(AdmireSeconds);
        m_Admired = gift;
    }

    private void OnCloseReward()
    {
        if (m_Admired is not { } gift)
        {
            return;
        }

        (m_RewardPanel.Active, m_Admired) = (false, null);
        Refresh();
        Machine?.OnCloseGiftBox();
        UIManager.m_Instance.FlyRewards(UIManager.Center, Math.Min(gift.Count, MostFlyingIcons), icon => icon.Fly(gift.Kind));
    }
}
