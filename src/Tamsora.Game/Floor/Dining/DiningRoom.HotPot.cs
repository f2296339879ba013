namespace Tamsora.Game.Floor;

public sealed partial class DiningRoom
{
    private const int PreloadedPartyGuests = 15;
    private const int PreloadedPartyCars = 2;

    private Human_Car_HotPot? m_HotPotCar;
    private bool m_NextCarForHotpot;

    /// <summary>The hot pot table, which is also one of the room's stations.</summary>
    public ProduceMachine_PrivateTable? m_HotPot =>
        field ??= m_UpgradeItems.OfType<ProduceMachine_PrivateTable>().FirstOrDefault();

    /// <summary>With a <see cref="Human_Diner_HotPot"/> on its root; needed where there is a hot pot table.</summary>
    public Prefab? m_HumanDinerHotPotPrefab { get; init; }

    /// <summary>With a <see cref="Human_Car_HotPot"/> on its root; needed where there is a hot pot table.</summary>
    public Prefab? m_HumanCarHotPotPrefab { get; init; }

    /// <summary>The last party's car may still stand there, or a car that came before the space was set aside.</summary>
    private bool PartySpaceIsFree =>
        m_HotPotCar is null or { m_Rejected: true }
        && m_Parking.m_AssignedHumans.ElementAtOrDefault(m_Parking.slotForHotPot) is null;

    public void NextCarIsHotPot() => m_NextCarForHotpot = true;

    /// <summary>A guest of the party steps out of its car.</summary>
    public void SpawnDinerHotPot(Vector3 pos, Human_Car_HotPot car, int chair)
    {
        if (m_HumanDinerHotPotPrefab?.Spawn<Human_Diner_HotPot>(pos, car.Node.Rotation) is not { } guest)
        {
            return;
        }

        guest.m_Car = car;
        guest.m_Room = this;
        guest.Init();
        guest.m_TargetChair = m_HotPot?.m_Slots[chair];
        HotPotManager.m_Instance.m_HotPotDiners.Add(guest);
    }

    private void PreloadParty()
    {
        m_HumanDinerHotPotPrefab?.Preload(PreloadedPartyGuests);
        m_HumanCarHotPotPrefab?.Preload(PreloadedPartyCars);
    }

    private bool TrySendPartyCar()
    {
        if (!m_NextCarForHotpot || !PartySpaceIsFree || m_HumanCarHotPotPrefab is null)
        {
            return false;
        }

        m_NextCarForHotpot = false;
        m_HotPotCar = m_HumanCarHotPotPrefab.Spawn<Human_Car_HotPot>(m_CarPos.Position);
        m_HotPotCar.m_Room = this;
        m_HotPotCar.Init();
        return true;
    }
}
