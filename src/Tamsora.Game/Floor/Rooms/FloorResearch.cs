namespace Tamsora.Game.Floor;

/// <summary>The researches that change how the floor works, by the index of their saved level (their id less one).</summary>
public static class FloorResearch
{
    public const int WalkIns = 27;
    public const int MoreWalkIns = 28;
    public const int MostWalkIns = 29;
    public const int SeniorCashier = 30;
    public const int SeniorStocker = 31;
    public const int SeniorWaiter = 45;

    public static bool IsDone(int index) => GameManager.m_Instance.m_PlayerInfo.GetResearchLevel(index) > 0;
}
