namespace Tamsora.Game.Event;

/// <summary>Offers an event's packs one after another, each once and for a limited time.</summary>
public sealed class EventPack(IReadOnlyList<EventPackInfo> m_eventPackInfos) : Singleton<EventPack>
{
    /// <summary>The rows of the product table that are event packs.</summary>
    public const int FirstRow = 9, SecondRow = 10;

    private const int FlyingIcons = 8;

    private DateTime m_TimeSaleoff;

    /// <summary>Whether a pack's window is running, if only its hidden part.</summary>
    private bool m_checkSaleOff;

    public int m_IdCurrentPack { get; private set; }

    public EventPackInfo Current => m_eventPackInfos[m_IdCurrentPack];

    public TimeSpan Left => m_TimeSaleoff > Clock.Now ? m_TimeSaleoff - Clock.Now : TimeSpan.Zero;

    private static UIManager Ui => UIManager.m_Instance;

    /// <summary>The card pieces of a row of the product table, which grow with the gift machine.</summary>
    public static int CardPieces(int row) => GlobalConfig.IAP_VALUE_CARD[row] * MachineLevel.Current.Tier;

    public void CollectPack(int valueDiamond, int valueCard, int valueToken)
    {
        Timestamp.Write(EndKey(m_IdCurrentPack), Clock.Now);
        (QuestReward Kind, int Amount)[] goods =
        [
            (QuestReward.Reward_Diamond, valueDiamond),
            (QuestReward.Reward_IE_Card, valueCard),
            (QuestReward.Reward_IE_Token, valueToken),
        ];
        foreach (var (kind, amount) in goods)
        {
            QuestRewards.Pay(kind, amount);
            Ui.EffetGetReward(UIManager.Center, FlyingIcons, kind);
        }

        // The tokens are what a pack is bought for, so a second wave of them follows.
        Ui.EffetGetReward(UIManager.Center, FlyingIcons, QuestReward.Reward_IE_Token);
        MoveOn();
    }

    protected override void OnFirstFrame() => EventManager.StartListening(GameEvent.GameAppear, FindCurrentPack);

    protected override void OnFrame()
    {
        if (!m_checkSaleOff)
        {
            return;
        }

        var (left, button) = (Left, Ui.m_btnShowEventPack);
        if (left == TimeSpan.Zero)
        {
            MoveOn();
        }
        else if (!button.Active && left.TotalHours <= Current.m_totalHours)
        {
            button.ShowingOffer(OfferWords.Value(Current.m_valueSale), () => Left).Active = true;
            button.Icon.Sprite = Current.m_buttonIcon;
        }
    }

    private static string OpenedKey(int pack) => $"EventPack{pack}{IngameEventManager.m_Instance.Current.Name}";

    private static string EndKey(int pack) => $"TimeSaleOff{pack}{IngameEventManager.m_Instance.Current.Name}";

    private void MoveOn()
    {
        Ui.m_btnShowEventPack.Active = false;
        Ui.HidePopup(PopupName.PopupEventPack, skipAnim: true);
        FindCurrentPack();
    }

    /// <summary>Takes the first pack that has time left, opening each in its turn.</summary>
    private void FindCurrentPack()
    {
        m_checkSaleOff = false;
        for (int pack = 0; pack < m_eventPackInfos.Count && !m_checkSaleOff; pack++)
        {
            StartShowEventPack(pack);
            (m_IdCurrentPack, m_TimeSaleoff) = (pack, Timestamp.Read(EndKey(pack), Clock.Now));
            m_checkSaleOff = Left > TimeSpan.Zero;
        }
    }

    private void StartShowEventPack(int pack)
    {
        if (Store.GetInt(OpenedKey(pack)) == 0)
        {
            Store.SetInt(OpenedKey(pack), 1);
            Timestamp.Write(
                EndKey(pack), Clock.Now.AddHours(m_eventPackInfos[pack].m_HoursWaitShow + m_eventPackInfos[pack].m_totalHours));
        }
    }
}
