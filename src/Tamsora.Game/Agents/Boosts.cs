namespace Tamsora.Game.Agents;

/// <summary>How the running boosters speed the staff up.</summary>
internal static class Boosts
{
    /// <summary>The extra walking pace: 1 while the speed booster runs, else 0.</summary>
    public static float Haste => GameManager.m_Instance.m_GlobalSeedUp / 100f;

    /// <summary>What a work time is divided by, given the Speed value of the station it is done at.</summary>
    public static float WorkRate(double stationSpeed = 0)
    {
        var game = GameManager.m_Instance;
        return (float)(1 + (stationSpeed + game.m_GlobalSeedUp + game.m_GlobalWorkingProgress) / 100);
    }
}
