namespace Tamsora.Game.Floor;

/// <summary>
/// What the main screen's build button shows: the running expansion's countdown, or a dot when one can be bought.
/// </summary>
public static class UIBtnBuild
{
    private static ExpandManager Expansions => ExpandManager.m_Instance;

    public static void Decorate(HudButton button)
    {
        button.CountingDown(() => Expansions.m_Expanding ? Expansions.Job.TimeLeft : "");
        button.Badge.When(() => Expansions is { m_Appear: true, m_Expanding: false } && Expansions.Items.Any(IsWithinReach));
    }

    private static bool IsWithinReach(ExpandItemInfo item)
    {
        var player = GameManager.m_Instance.m_PlayerInfo;
        return !ExpandManager.IsFinished(item) && player.HasResearched(item.m_ResearchRequire)
            && player.CanAfford(item.m_UnlockPrice.Copy());
    }
}
