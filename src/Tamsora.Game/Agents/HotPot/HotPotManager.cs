namespace Tamsora.Game.Agents;

/// <summary>
/// The hot pot service. It offers three bookings and serves one at a time: the player accepts it, the party drives in and
/// eats its fill, and the player claims the bill. Only which booking is served, and whether it has finished, is saved.
/// </summary>
public sealed class HotPotManager : Singleton<HotPotManager>
{
    public const int VipBooking = 2;

    private const int None = -1;
    private const int VipDiamonds = 5;
    private const int MostEmptyChairs = 2;
    private const int LeastTipPercent = 10;
    private const int MostTipPercent = 49;

    private bool m_CalledMoveOut;

    /// <summary>There must be more of them than bookings.</summary>
    public required IReadOnlyList<HotPotProfile> m_ProfileConfigs { get; init; }

    /// <summary>The three on offer; the last is the VIP booking.</summary>
    public required HotPotBooking[] m_Bookings { get; init; }

    /// <summary>The expansion that opens the hot pot.</summary>
    public ExpandItemInfo? m_ExpandRef { get; init; }

    /// <summary>The guests of the party that is eating, in the order they left the car.</summary>
    public List<Human_Diner_HotPot> m_HotPotDiners { get; } = [];

    /// <summary>The dishes that the party has eaten, by kind.</summary>
    public int[] m_UsedIngredients { get; } = new int[(int)PRODUCE_TYPE.ALL];

    public int m_ServingId { get; private set; } = None;

    /// <summary>The booking whose bill waits to be claimed.</summary>
    public int m_Finished { get; private set; } = None;

    public HotPotBooking? Served => m_ServingId == None ? null : m_Bookings[m_ServingId];

    /// <summary>There is a booking to choose or a bill to claim.</summary>
    public bool NeedsThePlayer => m_ServingId == None || m_Finished != None;

    public static ProduceMachine_PrivateTable Table =>
        Premises.Dining.m_HotPot ?? throw new InvalidOperationException("This world has no hot pot table.");

    private static string ServingKey => $"W{GameManager.m_Instance.m_CurrentWorld}hotpot_serving";

    private static string FinishedKey => $"{ServingKey}_finished";

    /// <summary>Takes up where the save left off. A party that was still eating comes again from the start.</summary>
    public void GameAppear()
    {
        UIManager.m_Instance.m_NotiHotPot.When(() => NeedsThePlayer);
        m_ServingId = Store.GetInt(ServingKey, None);
        m_Finished = Store.GetInt(FinishedKey, None);
        if (m_Finished == None && m_ServingId != None)
        {
            CallParty();
        }
    }

    /// <summary>Serves a booking, unless one is being served: a video may end after another was accepted.</summary>
    public void OnAcceptBooker(int id)
    {
        if (m_ServingId != None)
        {
            return;
        }

        m_ServingId = id;
        Store.SetInt(ServingKey, id);
        CallParty();
    }

    /// <summary>The price for one guest.</summary>
    public BigNumber GetTicketPrice() => Table.GetMoneyAdd().Times(TimeControl.m_Instance.m_IsX2Earning ? 2 : 1).Fixed();

    /// <summary>Pays the finished party's bill, without income bonuses, and offers a new booking in its place.</summary>
    public void OnClaimReward()
    {
        if (Served is not { } booking || !IsServingFinished())
        {
            return;
        }

        var (ticket, player) = (GetTicketPrice(), GameManager.m_Instance.m_PlayerInfo);
        player.SaveMoney(booking.TicketTotal(ticket).Add(booking.Tip(ticket)), TYPE_EARNING.Income_ByRoom);
        if (booking.IsVip)
        {
            player.SaveDiamond(booking.m_TipAmount);
        }

        SendPartyHome();
        RefreshBooking(m_ServingId);
        ResetAll();
    }

    /// <summary>Rolls a booking anew, with a profile that none of the three shows now.</summary>
    public void RefreshBooking(int id)
    {
        var unused = Enumerable.Range(0, m_ProfileConfigs.Count).Except(m_Bookings.Select(booking => booking.m_Profile));
        int profile = Rng.Rules.Pick([.. unused]);
        int chairs = Table.m_Slots.Count;
        m_Bookings[id] = m_Bookings[id].IsVip
            ? new HotPotBooking(profile, chairs, HotPotBooking.VipTip, VipDiamonds)
            : new HotPotBooking(
                profile,
                Rng.Rules.Range(chairs - MostEmptyChairs, chairs + 1),
                HotPotBooking.MoneyTip,
                Rng.Rules.Range(LeastTipPercent, MostTipPercent + 1));
    }

    public void OnIngredientsAte(PRODUCE_TYPE type) => m_UsedIngredients[(int)type]++;

    public bool IsServingFinished() =>
        m_Finished != None || (m_HotPotDiners.Count > 0 && GetServingProgress() >= Served?.m_Member);

    /// <summary>How many guests are full.</summary>
    public int GetServingProgress()
    {
        int full = 0;
        foreach (var guest in m_HotPotDiners)
        {
            full += guest.IsFull() ? 1 : 0;
        }

        return full;
    }

    public bool IsHotPotAvailable() =>
        m_ExpandRef is { } expansion && GameManager.m_Instance.m_PlayerInfo.GetExpandLevel(expansion.m_Id - 1) > 0;

    protected override void OnFrame()
    {
        if (m_ServingId != None && !m_CalledMoveOut && IsServingFinished())
        {
            SendPartyHome();
            m_CalledMoveOut = true;
            m_Finished = m_ServingId;
            Store.SetInt(FinishedKey, m_Finished);
        }
    }

    private void CallParty()
    {
        Premises.Dining.NextCarIsHotPot();
        Table.m_HotPotState = HOTPOT_STATE.WAITING;
        Array.Clear(m_UsedIngredients);
    }

    private void SendPartyHome()
    {
        m_HotPotDiners.ForEach(guest => guest.MoveOut());
        m_HotPotDiners.Clear();
    }

    private void ResetAll()
    {
        m_ServingId = m_Finished = None;
        m_CalledMoveOut = false;
        Store.SetInt(ServingKey, None);
        Store.SetInt(FinishedKey, None);
    }
}
