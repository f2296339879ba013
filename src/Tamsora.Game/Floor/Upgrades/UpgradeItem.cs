namespace Tamsora.Game.Floor;

/// <summary>A station: anything the player builds and improves in a room. Its node's name is the name players see.</summary>
public partial class UpgradeItem : BaseGameEntity
{
    /// <summary>The looks of ranks 1, 2 and 3 on; a station with fewer keeps its one model.</summary>
    public const int SkinCount = 3;
    private const float BuildSeconds = 1;

    public required UPGRADE_ITEM_TYPE m_UpgradeItemType { get; init; }

    /// <summary>The dish it works on, where that matters.</summary>
    public PRODUCE_TYPE m_ProduceType { get; init; }

    /// <summary>The built model. It grows from nothing when built, so keep the places of goods and staff outside it.</summary>
    public required Node m_MainObj { get; init; }

    /// <summary>The marked plot that stands for it until it is built.</summary>
    public Node? m_ButtonUnlock { get; init; }

    /// <summary>The ghost of the model, shown while the player looks at building it.</summary>
    public Node? m_PreviewObj { get; init; }

    /// <summary>One model for each of the first three ranks; with fewer, the look never changes.</summary>
    public IReadOnlyList<Node> m_Skins { get; init; } = [];

    /// <summary>Those of the room's staff whom the Employee parameter hires, in order.</summary>
    public List<Human> m_Employees { get; init; } = [];

    /// <summary>Those of the room's staff who come with the station.</summary>
    public List<Human> m_UnlockWithEmployees { get; init; } = [];

    /// <summary>Where its bar, counter and notices float, in its own space: just above the model.</summary>
    public Vector3 SignOffset { get; init; } = new(0, 4, 0);

    public WaitProgress m_WaitProgress => field ??= WaitProgress.Over(Node, SignOffset);

    /// <summary>Its position among its room's stations.</summary>
    public int m_Id { get; private set; }

    /// <summary>Whether it is built and running. Until then every value is 0.</summary>
    public bool m_Init { get; private set; }

    public int m_Level { get; internal set; }

    public Room m_Room
    {
        get => field ?? throw new InvalidOperationException($"{Node} is in no room yet.");
        private set;
    }

    /// <summary>Its room's definition of it. A station that is always there is in no such list, and is given its own.</summary>
    public UpgradeItemInfo Info
    {
        get => field ??= m_Room.Info.m_Upgrades[m_Id];
        init;
    }

    /// <summary>Whether the save has it as built.</summary>
    public bool IsBuilt => Player.GetUpgradeUnlocked(m_Room.m_RoomType, m_Id);

    public int Rank => Player.GetUpgradeRank(m_Room.m_RoomType, m_Id);

    protected static PlayerInfo Player => GameManager.m_Instance.m_PlayerInfo;

    /// <summary>How many of <see cref="m_Employees"/> levels can hire.</summary>
    protected virtual int HireableCount => m_Employees.Count;

    public int LevelOf(VALUE_UPGRADE_TYPE type) => Player.GetUpgradeLevel(m_Room.m_RoomType, m_Id, type);

    public override bool HandleMessage(Telegram msg) => true;

    /// <summary>Starts the station, when it is built or loaded as built.</summary>
    public virtual void Init()
    {
        if (!m_Init)
        {
            Register();
            m_Init = true;
        }

        UnlockWithEmployee();
        RefreshSlot();
        RefreshStackCap();
        RefreshParkingLot();
        ResumeRankUp();
    }

    /// <summary>Gives a newly built station its starting stock.</summary>
    public virtual void GenerateIngredents()
    {
    }

    public virtual void UpdatePerFrame(float deltaTime) => m_RankUp?.Update();

    public virtual void RefreshSlot()
    {
    }

    public virtual void RefreshStackCap()
    {
    }

    public virtual void RefreshParkingLot()
    {
    }

    public void UnlockWithEmployee()
    {
        foreach (var employee in m_UnlockWithEmployees)
        {
            int slot = m_Room.FindEmployeeIndex(employee);
            if (!m_Room.IsHired(slot))
            {
                Player.AssignEmployee(m_Room.m_RoomType, slot);
            }

            m_Room.PutToWork(employee, slot);
        }
    }

    /// <summary>Hires the staff whom the Employee parameter has earned.</summary>
    public void RefreshEmployee()
    {
        foreach (var employee in m_Employees.Take(Math.Min(GetEmployeeAdd(), HireableCount)))
        {
            m_Room.OnAssignEmployee(employee.m_Id);
        }
    }

    public void Refresh(StationLook status, bool anim = false)
    {
        m_MainObj.Active = status == StationLook.Built;
        m_ButtonUnlock?.Active = status == StationLook.Locked;
        m_PreviewObj?.Active = status == StationLook.Preview;
        if (status != StationLook.Built)
        {
            return;
        }

        m_MainObj.LocalScale = anim ? Vector3.Zero : Vector3.One;
        if (anim)
        {
            // The curve dips below nothing at first, which would turn the model inside out.
            Tween.Value(m_MainObj, 0, 1, BuildSeconds, size => m_MainObj.LocalScale = new Vector3(Math.Max(size, 0)))
                .Eased(Ease.InOutBack);
        }

        ShowSkin();
    }

    /// <summary>Shows it as built or locked, which ends a preview.</summary>
    public void ShowSavedLook() => Refresh(IsBuilt ? StationLook.Built : StationLook.Locked);

    /// <summary>Goes to the station from whatever is open, as a quest's button does.</summary>
    public void OnAutoOpen()
    {
        UIManager.m_Instance.HideAll(PopupName.PopupMainMenu);
        CameraHandler.m_Instance.OnSelectedUpgradeItem(this);
    }

    /// <summary>Brings its staff, seats and capacities up to its levels.</summary>
    public void ApplyLevels()
    {
        RefreshEmployee();
        RefreshSlot();
        RefreshStackCap();
        RefreshParkingLot();
    }

    internal void PlaceIn(Room room, int id, int level)
    {
        m_Room = room;
        m_Id = id;
        m_Level = level;
        Node.Active = true;
    }

    protected override void OnFrame() => UpdatePerFrame(Time.Delta);

    /// <summary>Shows the first so many of some seats or spaces, and hides the rest.</summary>
    protected static void ShowFirst(int count, IReadOnlyList<Node> places)
    {
        for (int i = 0; i < places.Count; i++)
        {
            places[i].Active = i < count;
        }
    }

    private void ShowSkin()
    {
        if (m_Skins.Count < SkinCount)
        {
            return;
        }

        for (int i = 0; i < m_Skins.Count; i++)
        {
            m_Skins[i].Active = i == Math.Min(Rank, SkinCount) - 1;
        }
    }
}
