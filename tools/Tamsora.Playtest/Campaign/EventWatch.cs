namespace Tamsora.Playtest.Campaign;

/// <summary>
/// Looks at the event's world once a second, and enters in the diary its first roll, its machine's tiers and its milestones.
/// </summary>
internal sealed class EventWatch(Playing game, Diary diary)
{
    private int _tokens = int.MaxValue;
    private int _tier = 1;
    private int _milestones;

    public bool HasRolled { get; private set; }

    public bool HasLevelled { get; private set; }

    /// <summary>The day on which each milestone was reached, in order.</summary>
    public List<int> MilestoneDays { get; } = [];

    /// <summary>Call it after every step.</summary>
    public void Watch()
    {
        if (Time.Frame % Runtime.StepsPerSecond != 0 || !game.Events.m_Playing
            || GameManager.InstanceOrNull is not { ManagersStarted: true, m_CurrentWorld: GlobalConfig.IE_SCENE_ID })
        {
            return;
        }

        var record = game.EventRecord;

        // Tokens are spent on nothing but rolls.
        if (!HasRolled && record.m_Token < _tokens && _tokens != int.MaxValue)
        {
            HasRolled = true;
            diary.Reached($"the first roll, at machine level {record.m_RNGMachineLevel}");
        }

        _tokens = record.m_Token;
        if (!HasLevelled && record.m_RNGMachineLevel > 1)
        {
            HasLevelled = true;
            diary.Reached($"the gift machine's first level, to {record.m_RNGMachineLevel}");
        }

        if (record.MachineTier > _tier)
        {
            _tier = record.MachineTier;
            diary.Reached($"gift machine tier {_tier}");
        }

        var progress = EventProgress.Current;
        for (; _milestones < progress.Reached; _milestones++)
        {
            MilestoneDays.Add(diary.Day);
            string income = progress.All[_milestones].m_Required.To3LengthString();
            diary.Reached($"milestone {_milestones + 1} of {progress.All.Count}, {income}");
        }
    }
}
