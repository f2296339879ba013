namespace Tamsora.Game.Floor;

/// <summary>The station sheet, where the player builds, upgrades and ranks up the station in view above it.</summary>
public sealed partial class PopupRoomInfo : PopupScreen
{
    private const int FlyingIcons = 10;
    private const float EffectLift = 0.1f;

    /// <summary>A hold buys thirty levels a second; that many effects would bury the station and the price.</summary>
    private const float SecondsBetweenEffects = 0.25f;

    private readonly StarBar m_Stars;
    private double m_NextEffectAt;

    public PopupRoomInfo() : base(PopupName.PopupRoomInfo)
    {
        var kinds = Enum.GetValues<VALUE_UPGRADE_TYPE>();
        m_UpgradeInfos = [.. kinds.Select(kind => new UIUpgradeInfo(this, kind))];
        m_ItemStatusInfos = [.. kinds.Select(_ => new ItemStatusInfo())];
        m_Stars = new StarBar(() => Stars);
        m_TruckInfo = new UITruckInfo(() => Station as UpgradeRawTruck);
        m_ButtonUnlock =
            JobKit.MoneyButton(Text("Floor_Build"), () => Station.Info.m_UnlockPrice.Copy().Fixed()).OnClick(OnBuild);
    }

    /// <summary>The station on show.</summary>
    public UpgradeItem Station
    {
        get => field ?? throw new InvalidOperationException("No station has been selected.");
        private set;
    }

    /// <summary>One row for each kind of parameter, by <see cref="VALUE_UPGRADE_TYPE"/>.</summary>
    public IReadOnlyList<UIUpgradeInfo> m_UpgradeInfos { get; }

    /// <summary>One status line for each of the same kinds.</summary>
    public IReadOnlyList<ItemStatusInfo> m_ItemStatusInfos { get; }

    public ToneButton m_ButtonUnlock { get; }

    public UITruckInfo m_TruckInfo { get; }

    /// <summary>Points at the close button when a tutorial shows it, from above, off the sheet's figures.</summary>
    public PointingHand m_HandTutClose { get; } = new PointingHand(slant: PointingHand.FromAbove).Hidden();

    public ItemQuestUpgrading m_ItemQuestUpgrading { get; } = new();

    private static GameManager Game => GameManager.m_Instance;

    private StationStars Stars => new(Station);

    private bool OffersOtherStations => !TutorialManager.m_Instance.m_PlayingTutorial && WorldProgress.Current.HasBegun;

    public static string ValueTypeToDisplay(VALUE_UPGRADE_TYPE type) =>
        type is VALUE_UPGRADE_TYPE.Speed or VALUE_UPGRADE_TYPE.Vip_Rate or VALUE_UPGRADE_TYPE.Convince ? "%" : "";

    /// <summary>
    /// Shows the sheet on a station. Rooms call this; others go through <see cref="Room.OnSelected(UpgradeItem)"/>.
    /// </summary>
    public void OnSelectedItem(UpgradeItem item)
    {
        Station = item;
        if (Node.Get<UIPopup>().IsClosing)
        {
            Hide(skipAnim: true);
        }

        Show();
        m_Stars.Settle();
        foreach (var line in m_ItemStatusInfos)
        {
            line.Settle();
        }

        CameraHandler.m_Instance.Frame(item.Node.Position);
        Refresh();
    }

    /// <summary>Brings the station in line with what was bought. The sheet itself reads the save whenever it is drawn.</summary>
    public void Refresh()
    {
        if (Station.IsBuilt)
        {
            Station.ApplyLevels();
        }
        else
        {
            Station.Refresh(StationLook.Preview);
        }
    }

    public override void OnClose() => Station.m_Room.OnClose();

    public void OnShowQuestUpgrading(QuestDataInfo quest) => m_ItemQuestUpgrading.OnSetInfo(quest);

    public void OnHideQuestUpgrading() => m_ItemQuestUpgrading.Dismiss();

    public void OnBuild()
    {
        Game.UseMoney(Station.Info.m_UnlockPrice);
        Station.m_Room.OnLevelUpgrade(Station.m_Id);
        Refresh();
        Sparkle(Station);
    }

    public void OnNextUpgradeItem() => Browse(1);

    public void OnBackUpgradeItem() => Browse(-1);

    /// <summary>Raises a parameter by levels that have been paid for, with the stars passed on the way.</summary>
    internal void AddLevels(VALUE_UPGRADE_TYPE type, int levels)
    {
        Celebrate(m_UpgradeInfos[(int)type].m_ButtonUpgrade);
        for (int i = 0; i < levels; i++)
        {
            Game.m_PlayerInfo.LevelUpUpgrade(Station.m_Room.m_RoomType, Station.m_Id, type);
            OnLevelUp();
        }

        Refresh();
        m_Stars.Spark();
        m_ItemStatusInfos[(int)type].PlayFx();
    }

    internal void OnRankedUp(UpgradeItem station)
    {
        if (IsShown && station == Station)
        {
            Refresh();
            Sparkle(station);
        }
    }

    protected override void OnDisabled() => OnHideQuestUpgrading();

    protected override void OnFrame()
    {
        this.CloseOnBackKey();

        // Another screen has pushed the sheet aside without closing it.
        if (Game.m_CurrentRoomSelected is not null && Node.Get<UIPopup>().IsClosing)
        {
            Room.Deselect();
        }
    }

    private static void Sparkle(UpgradeItem station) =>
        SimplePool.Spawn("FxUpgrade", station.Node.Position + Vector3.UnitY * EffectLift);

    private void Celebrate(Widget button)
    {
        if (Time.Unscaled >= m_NextEffectAt)
        {
            m_NextEffectAt = Time.Unscaled + SecondsBetweenEffects;
            Burst.PlayAt(button.Center);
            Sparkle(Station);
        }
    }

    private void OnLevelUp()
    {
        for (int star = 0; star < StationStars.Count; star++)
        {
            if (Stars.TotalLevel == Stars.Threshold(star))
            {
                var (kind, amount) = Stars.Reward(star);
                Stars.Pay(star);
                // The event's own reward for the last star flies an icon for each thing it gives; the others make a show of ten.
                bool countsItems = star == StationStars.Count - 1 && Station.Info.m_OverrideLastMilestone
                    && IngameEventManager.m_Instance.m_Playing;
                UIManager.m_Instance.EffetGetReward(m_Stars.Pop(star), countsItems ? (int)amount.number : FlyingIcons, kind);
            }
        }
    }

    /// <summary>Goes round the stations that are in the scene, leaving out those of unfinished expansions.</summary>
    private void Browse(int direction)
    {
        var stations = Game.m_UpgradeItems.Where(station => station.Node.Active || station == Station).ToList();
        var next = stations[(stations.IndexOf(Station) + direction + stations.Count) % stations.Count];
        next.m_Room.OnSelected(next);
    }

    private void GoToResearchLocked()
    {
        LeaveFor(PopupName.PopupResearch);
        PopupResearch.GoTo(Station.Info.m_ResearchRequired);
    }

    private void LeaveFor(PopupName popup)
    {
        OnClose();
        UIManager.m_Instance.HideAll(PopupName.PopupMainMenu);
        UIManager.m_Instance.ShowPopup(popup);
        CameraHandler.m_Instance.ZoomOutSize();
    }
}
