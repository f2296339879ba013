namespace Tamsora.Game.Floor;

public partial class UpgradeItem
{
    private TimedJob? m_RankUp;

    /// <summary>The wait for its next rank, whether or not it runs.</summary>
    public TimedJob RankUp => m_RankUp ??= NewRankUp();

    public bool m_Upgrading => m_RankUp is { IsRunning: true };

    /// <summary>Whether every parameter has all the levels of this rank.</summary>
    public bool IsMaxed => Info.m_Params.All(parameter => LevelOf(parameter.m_ValueType) >= parameter.m_MaxLevel);

    /// <summary>What the next rank takes, or none at the last one.</summary>
    public RankUpRequired? NextRank => Rank < Info.m_RankCap ? Info.m_RankUpRequired[Rank - 1] : null;

    /// <summary>Pays for the next rank and sets the builder to work on it.</summary>
    public void OnRankUp(RankUpRequired required)
    {
        GameManager.m_Instance.UseMoney(Builder.Price(required.m_Price));
        RankUp.Start(Builder.Seconds(required.m_Time));
    }

    public void OnSkipWaitUpgrade(int seconds) => m_RankUp?.Skip(seconds);

    private TimedJob NewRankUp()
    {
        string world = $"W{GameManager.m_Instance.m_CurrentWorld}";
        var job = new TimedJob($"{world}Upgradeting_{Node.Name}{m_Id}", $"{world}Upgrade{Node.Name}{m_Id}", OnUpgradeFinished);
        Signs.Countdown(Node, SignOffset, "Upgrading...", job, () => job.IsRunning);
        return job;
    }

    private void ResumeRankUp()
    {
        // A rank-up is bought with every level in place, so one without them is left over from something else.
        if (RankUp.IsStored && !IsMaxed)
        {
            RankUp.Forget();
        }

        RankUp.Resume();
        RankUp.Update();
    }

    private void OnUpgradeFinished()
    {
        Player.RankUpUpgrade(m_Room.m_RoomType, m_Id);
        EventManager.TriggerEvent(GameEvent.UpdateTextBuilder);
        ShowSkin();
        UIManager.m_Instance.m_PopupRoomInfo.OnRankedUp(this);
    }
}
