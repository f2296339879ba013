namespace Tamsora.Game.Core;

/// <summary>How many of the current world's quests are done. The next world opens when all are.</summary>
public readonly record struct WorldProgress(int Done, int Total)
{
    /// <summary>A share that a single quest exceeds.</summary>
    public const float FirstStep = 0.01f;

    public static WorldProgress Current
    {
        get
        {
            int total = GameManager.m_Instance.m_WorldConfig.m_QuestInfo.m_questInfoDs.Count;
            int done = GameManager.m_Instance.m_PlayerInfo.GetQuestInfos().Take(total).Count(flag => flag > 0);
            return new WorldProgress(done, total);
        }
    }

    public bool HasBegun => Done > Total * FirstStep;

    public bool IsComplete => Total > 0 && Done >= Total;

    public void ShowOn(Bar bar)
    {
        bar.SetCount(Done, Total);
        if (IsComplete)
        {
            bar.Text = "Completed";
        }
    }
}
