/*
 * Builds expansions through one shared timed job and keeps the scene in step with it. GameAppear
 * restores the saved state and only then lets OnFrame drive the job; OnExpand starts it, and
 * OnExpandFinished is the callback it is given for the end. The job keeps the time, the store
 * keeps the id being built, and the player info keeps which expansions are finished, so Running
 * and the markers are right only when all three agree.
 */
namespace Tamsora.Game.Floor;

/// <summary>Starts, times and finishes a world's expansions, and shows the stations of those that are finished.</summary>
public sealed class ExpandManager : Singleton<ExpandManager>
{
    public bool m_Appear { get; private set; }

    public bool m_Expanding => Job.IsRunning;

    /// <summary>The wait of whichever expansion is being built.</summary>
    public TimedJob Job => field ??= new TimedJob(Key("Expanding"), Key("ExpandingTimer"), OnExpandFinished);

    /// <summary>The expansion being built, or none.</summary>
    public ExpandItemInfo? Running => m_Expanding ? Items[GetExpandingId() - 1] : null;

    /// <summary>The world's expansions that have a marker in the scene.</summary>
    public IReadOnlyList<ExpandItemInfo> Items =>
        field ??= [.. Game.m_WorldConfig.m_Expand.m_Items.Take(Game.m_ExpandItems.Count)];

    private static GameManager Game => GameManager.m_Instance;

    private static string IdKey => Key("ExpandingId");

    public static bool IsFinished(ExpandItemInfo item) => Game.m_PlayerInfo.GetExpandLevel(item.m_Id - 1) > 0;

    public static ExpandItem MarkerOf(ExpandItemInfo item) => Game.m_ExpandItems[item.m_Id - 1];

    /// <summary>
    /// A room or station that cannot be found gives null, which OfType drops, so callers get only
    /// stations that exist.
    /// </summary>
    public static IEnumerable<UpgradeItem> StationsOf(ExpandItemInfo item) =>
        item.m_Upgrades.Select(info => Game.GetRoom(item.m_RoomType)?.GetUpgradeItem(info)).OfType<UpgradeItem>();

    /// <summary>The id of the expansion being built, or 0.</summary>
    public int GetExpandingId() => Store.GetInt(IdKey);

    public void GameAppear()
    {
        ReadExpandData();
        Job.Resume();
        // The id is used as index id - 1, so with 3 items only 1 to 3 will do. A job saved with 0
        // or 4 is cancelled here, before Running would index outside Items.
        if (m_Expanding && (GetExpandingId() < 1 || GetExpandingId() > Items.Count))
        {
            Job.Cancel();
            Store.SetInt(IdKey, 0);
        }

        if (Running is { } running)
        {
            // ReadExpandData has just put this unfinished site on Offered, so Building must be set
            // after it.
            MarkerOf(running).Setup(ExpandState.Building);
            Job.Update();
        }

        // Set last, because OnFrame updates the job as soon as this is true, and the id has to be
        // checked by then.
        m_Appear = true;
        EventManager.TriggerEvent(GameEvent.UpdateTextBuilder);
    }

    public void ReadExpandData()
    {
        foreach (var item in Items)
        {
            // This switches on each marker before Show may hide the one it replaces, so a required
            // expansion must come earlier in the list, or its own turn would bring its marker
            // back.
            MarkerOf(item).Node.Active = true;
            Show(item);
        }
    }

    /// <summary>Pays for an expansion and sets the builder to work. Price and time are after discounts.</summary>
    public void OnExpand(ExpandItemInfo item, BigNumber price, int time)
    {
        // Neither the money nor a job already running is checked here; the caller does that first.
        Game.UseMoney(price);
        Job.Start(time);
        Store.SetInt(IdKey, item.m_Id);
        MarkerOf(item).Setup(ExpandState.Building);
        CameraHandler.m_Instance.Frame(MarkerOf(item).m_TextCount.Position);
        EventManager.TriggerEvent(GameEvent.UpdateTextBuilder);
        FirebaseManager.LogEvent($"expand_start_w{Game.m_CurrentWorld}_id{item.m_Id}");
    }

    public void OnSkipWaitExpand(int seconds) => Job.Skip(seconds);

    protected override void OnFrame()
    {
        if (m_Appear)
        {
            Job.Update();
        }
    }

    private static string Key(string name) => $"W{Game.m_CurrentWorld}{name}";

    private static void Show(ExpandItemInfo item)
    {
        bool finished = IsFinished(item);
        MarkerOf(item).Setup(finished ? ExpandState.Finished : ExpandState.Offered);
        if (finished && item.m_Required is { } replaced)
        {
            MarkerOf(replaced).Node.Active = false;
        }

        foreach (var station in StationsOf(item))
        {
            station.Node.Active = finished;
        }
    }

    private void OnExpandFinished()
    {
        // The id must be read before it is cleared below, and the level saved before Show, which
        // reads it to choose between Finished and Offered.
        var item = Items[GetExpandingId() - 1];
        Game.m_PlayerInfo.SetExpandLevel(item.m_Id - 1, 1);
        Store.SetInt(IdKey, 0);
        Show(item);
        EventManager.TriggerEvent(GameEvent.UpdateTaskComplete);
        EventManager.TriggerEvent(GameEvent.UpdateTextBuilder);
        if (item.m_TriggerEventCompleted != "")
        {
            EventManager.TriggerEvent(item.m_TriggerEventCompleted);
        }

        FirebaseManager.LogEvent($"expand_comp_w{Game.m_CurrentWorld}_id{item.m_Id}");
    }
}
