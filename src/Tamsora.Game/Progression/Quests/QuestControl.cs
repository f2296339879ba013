namespace Tamsora.Game.Progression;

/// <summary>
/// Offers three of the world's quests at a time. Nothing reports progress to it: on every
/// <see cref="GameEvent.UpdateTaskComplete"/> it counts each quest afresh from the save.
/// </summary>
public sealed partial class QuestControl : Singleton<QuestControl>
{
    private const int ClaimsReported = 20;
    private const int QuestsHighlighted = 10;

    private readonly HashSet<QuestDataInfo> m_TempQuestCompete = new(ReferenceEqualityComparer.Instance);

    public IReadOnlyList<QuestDataInfo> m_listQuestInfo { get; private set; } = [];

    /// <summary>By slot; none until the world has appeared. An empty slot holds a quest of the kind <c>DEFAULT</c>.</summary>
    public QuestDataInfo[] m_arrQuestDoing { get; private set; } = [];

    /// <summary>Whether a quest is waiting to be claimed.</summary>
    public bool m_isShowNoti { get; private set; }

    private static PlayerInfo Player => GameManager.m_Instance.m_PlayerInfo;

    private static bool InEvent => IngameEventManager.m_Instance.m_Playing;

    /// <summary>The quest in a slot, or null when the slot is empty.</summary>
    public QuestDataInfo? QuestIn(int slot) =>
        m_arrQuestDoing.ElementAtOrDefault(slot) is { m_QuestType: not QuestType.DEFAULT } quest ? quest : null;

    public bool CheckEmptyQuest() => Array.TrueForAll(m_arrQuestDoing, quest => quest.m_QuestType == QuestType.DEFAULT);

    /// <summary>Whether one of a new player's first quests is waiting for levels of this parameter.</summary>
    public bool Highlights(UpgradeItem station, VALUE_UPGRADE_TYPE type) =>
        GameManager.m_Instance.m_CurrentWorld == 0
        && Array.Exists(
            m_arrQuestDoing, quest => quest is { m_QuestId: < QuestsHighlighted, Progress: < 1 } && quest.AsksFor(station, type));

    public void GameAppear()
    {
        LoadTaskDoing();
        EventManager.TriggerEvent(GameEvent.UpdateTaskComplete);
    }

    /// <summary>Counts every slot's quest again, and shows what has changed.</summary>
    public void UpdateTaskComplete()
    {
        m_isShowNoti = false;
        for (int slot = 0; slot < m_arrQuestDoing.Length; slot++)
        {
            if (QuestIn(slot) is { } quest)
            {
                Recount(quest, slot);
            }
        }
    }

    /// <summary>Records the claim of a slot's quest, which has been paid, and fills the slot again.</summary>
    public void OnClaimTask(int idPosition)
    {
        var stored = Player.GetQuestData(idPosition);
        if (stored.m_IsRandom == 1)
        {
            ClaimRandomTask(stored.m_Id);
        }
        else
        {
            Player.SetQuestInfo(stored.m_Id, 1);
            ReportClaim(m_arrQuestDoing[idPosition]);
        }

        AddTaskToDoing(idPosition);
    }

    protected override void OnCreated()
    {
        StartLoadTask();
        EventManager.StartListening(GameEvent.UpdateTaskComplete, UpdateTaskComplete);
    }

    private static void ReportClaim(QuestDataInfo quest)
    {
        if (GameManager.m_Instance.m_CurrentWorld != 0)
        {
            return;
        }

        if (quest.m_QuestId < ClaimsReported)
        {
            FirebaseManager.LogEvent($"quest_claimed_{quest.m_QuestId}");
        }

        FirebaseManager.LogAttribution(
            "quest_claim", ("quest_number", $"{quest.m_QuestId + 1}"), ("quest_name", quest.m_QuestName));
    }

    private void StartLoadTask() => m_listQuestInfo =
    [
        .. GameManager.m_Instance.m_WorldConfig.m_QuestInfo.m_questInfoDs.Select((entry, i) => entry with
        {
            m_QuestId = i,
            m_QuestName = ConvertNameQuest(entry),
            m_ValueReward = entry.m_QuestReward == QuestReward.Reward_Light ? QuestDataInfo.LightReward : entry.m_ValueReward,
        }),
    ];

    private void Recount(QuestDataInfo quest, int slot)
    {
        var ui = UIManager.m_Instance;
        var count = GetNumComplete(quest);
        bool rose = count.IsBiggerAndNotEquals(quest.m_BComplete);
        bool complete = count.IsBiggerThan(quest.m_BTarget);
        quest.m_BComplete = count;
        if (complete)
        {
            m_isShowNoti = true;
            ShowNotiQuestComplete(quest, slot);
        }

        if (rose && ui.m_PopupRoomInfo.IsShown)
        {
            if (complete)
            {
                ui.m_PopupRoomInfo.OnHideQuestUpgrading();
            }
            else
            {
                ui.m_PopupRoomInfo.OnShowQuestUpgrading(quest);
            }
        }

        // A row keeps the quest it was opened with, so one that has just been claimed doesn't flash the next.
        if (ui.m_PopupQuest.IsShown)
        {
            ui.m_PopupQuest.m_listItemTask[slot].OnFill();
        }
    }

    private void ShowNotiQuestComplete(QuestDataInfo quest, int slot)
    {
        if (m_TempQuestCompete.Add(quest))
        {
            NotiCompleteQuest.Spawn(UIManager.m_Instance.m_PopupMainMenu.m_ItemQuests[slot].Center).OnSetup(quest);
        }
    }
}
