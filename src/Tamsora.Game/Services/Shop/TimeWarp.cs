namespace Tamsora.Game.Services;

/// <summary>A stretch of real time whose earnings can be had at once.</summary>
/// <param name="Id">Its place in the shop.</param>
/// <param name="Minutes">Real minutes.</param>
/// <param name="Price">In diamonds.</param>
public sealed record TimeWarp(int Id, int Minutes, int Price)
{
    public static readonly IReadOnlyList<TimeWarp> All = [new(0, 15, 15), new(1, 50, 50), new(2, 100, 100), new(3, 150, 150)];

    /// <summary>What it pays at the pace of the last game day.</summary>
    public BigNumber Money => GameManager.m_Instance.m_DataManager.GetMoneyTimeWarp(Minutes);

    public int GameDays => (int)(Minutes / GlobalConfig.MINUTES_A_DAY);
}
