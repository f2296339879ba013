namespace Tamsora.Game.Floor;

/// <summary>One area of a restaurant, with the stations that are built in it and the staff who work there.</summary>
public partial class Room : Component
{
    public required ROOM_TYPE m_RoomType { get; init; }

    /// <summary>The stations, in the order of the definition's <see cref="RoomInfo.m_Upgrades"/>.</summary>
    public List<UpgradeItem> m_UpgradeItems { get; init; } = [];

    /// <summary>The staff who can be hired, in the order of the definition's <see cref="RoomInfo.m_Employees"/>.</summary>
    public List<Human> m_Employees { get; init; } = [];

    /// <summary>Stations that are simply there: never built, saved or upgraded.</summary>
    public List<UpgradeItem> m_AlwaysInit { get; init; } = [];

    /// <summary>Staff who work here without being hired.</summary>
    public List<Human> m_HumanAlwaysInit { get; init; } = [];

    /// <summary>The cover over a room that has an unlock price.</summary>
    public Node? m_Locked { get; set; }

    /// <summary>Flashes when the locked room is tapped.</summary>
    public EffecUpgrade? m_effectChooseRoom { get; set; }

    /// <summary>How much further up the floor the camera looks when it frames this room.</summary>
    public float m_offsetZ { get; init; }

    public bool m_Unlocked
    {
        get;
        private set
        {
            field = value;
            m_Locked?.Active = !value;
        }
    }

    public RoomInfo Info => field ??= GameManager.m_Instance.m_DataManager.GetRoomInfo(m_RoomType)
        ?? throw new InvalidOperationException($"This world has no definition of {m_RoomType}.");

    protected static PlayerInfo Player => GameManager.m_Instance.m_PlayerInfo;

    /// <summary>Sets the room up from the save, at the start of the world.</summary>
    public virtual void Init()
    {
        m_Unlocked = Player.GetRoomUnlocked(m_RoomType, Info.m_UnlockPrice);
        for (int id = 0; id < m_UpgradeItems.Count; id++)
        {
            LoadStation(id);
        }

        for (int slot = 0; slot < m_Employees.Count; slot++)
        {
            LoadEmployee(slot);
        }

        for (int id = 0; id < m_AlwaysInit.Count; id++)
        {
            // Numbered after the others, so that none shares a bought station's levels or its rank-up.
            m_AlwaysInit[id].PlaceIn(this, m_UpgradeItems.Count + id, level: 1);
            m_AlwaysInit[id].Init();
        }

        for (int id = 0; id < m_HumanAlwaysInit.Count; id++)
        {
            PutToWork(m_HumanAlwaysInit[id], id);
        }

        m_UpgradeItems.ForEach(station => station.RefreshEmployee());
    }

    /// <summary>Builds a station, or raises its Money level when it is built. The caller sees to the price.</summary>
    public virtual void OnLevelUpgrade(int id)
    {
        var station = m_UpgradeItems[id];
        if (Player.GetUpgradeUnlocked(m_RoomType, id))
        {
            Player.LevelUpUpgrade(m_RoomType, id, VALUE_UPGRADE_TYPE.Money);
            station.m_Level++;
        }
        else
        {
            station.PlaceIn(this, id, level: 1);
            station.Init();
            station.Refresh(StationLook.Built, anim: true);
            Player.UnlockUpgrade(m_RoomType, id);
            if (m_RoomType is ROOM_TYPE.WARE_HOUSE or ROOM_TYPE.KITCHEN)
            {
                station.GenerateIngredents();
            }
        }

        EventManager.TriggerEvent(GameEvent.UpdateTaskComplete);
    }

    /// <summary>Hires a staff slot, unless it is hired already.</summary>
    public virtual void OnAssignEmployee(int id)
    {
        if (!IsHired(id))
        {
            PutToWork(m_Employees[id], id);
            Player.AssignEmployee(m_RoomType, id);
        }
    }

    public void OnUnlockRoom()
    {
        m_Unlocked = true;
        Player.SetRoomUnlocked(m_RoomType);
    }

    public UpgradeItem? GetUpgradeItem(UpgradeItemInfo info) => GetUpgradeItem(info.m_Id);

    public UpgradeItem? GetUpgradeItem(int id) => m_UpgradeItems.ElementAtOrDefault(id);

    /// <summary>The agent's staff slot, or −1.</summary>
    public int FindEmployeeIndex(Human human) => m_Employees.IndexOf(human);

    public string GetRoomName() => m_RoomType.ToString();

    public void PlayEffectChooseRoom()
    {
        if (m_effectChooseRoom is { IsRunning: true } effect)
        {
            effect.PlayEffectRoom();
        }
    }

    internal bool IsHired(int slot) => Player.GetEmployeeAssign(m_RoomType, slot) > 0;

    internal void PutToWork(Human human, int id)
    {
        human.m_Room = this;
        human.m_Id = id;
        human.Node.Active = true;
        human.Init();
    }

    /// <summary>Puts a senior member of staff to work once their research is done, and hides them until then.</summary>
    /// <returns>Whether they work here now.</returns>
    internal bool CheckSenior(Human senior, int slot, int researchIndex)
    {
        if (Player.GetResearchLevel(researchIndex) != 1)
        {
            senior.Node.Active = false;
            return false;
        }

        PutToWork(senior, slot);
        Player.AssignEmployee(m_RoomType, slot);
        return true;
    }

    private void LoadStation(int id)
    {
        bool built = Player.GetUpgradeUnlocked(m_RoomType, id);
        if (!built && Info.m_Upgrades[id].IsFree())
        {
            Player.UnlockUpgrade(m_RoomType, id);
            built = true;
        }

        var station = m_UpgradeItems[id];
        station.PlaceIn(this, id, level: built ? 1 : 0);
        if (built)
        {
            station.Init();
        }

        station.ShowSavedLook();
    }

    private void LoadEmployee(int slot)
    {
        if (!IsHired(slot) && Info.m_Employees[slot].m_EmployeeWag.number == 0)
        {
            Player.AssignEmployee(m_RoomType, slot);
        }

        var employee = m_Employees[slot];
        employee.m_Room = this;
        employee.m_Id = slot;
        employee.Node.Active = IsHired(slot);

        // Those who come with a station were started by it.
        if (IsHired(slot) && !employee.m_Init)
        {
            employee.Init();
        }
    }
}
