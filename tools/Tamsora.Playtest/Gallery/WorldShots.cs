namespace Tamsora.Playtest.Gallery;

/// <summary>The first world: empty and full, near and far, by day and night, and the corners that the camera can reach.</summary>
public static class WorldShots
{
    const int Noon = 720;
    const int Midnight = 1;

    static FloorPlan Plan => BlossomCorner.Plan;

    [Shot]
    public static void Empty(Studio studio)
    {
        using var game = Playing.FirstWorld().Wait(3);
        studio.Snap("world1-empty");
        studio.Look(Plan.Tables[0].Position, 22).Snap("world1-empty-near", 1080, 1080);
    }

    [Shot]
    public static void Expanding(Studio studio)
    {
        using var game = Playing.FirstWorld().Wait(1);
        var lounge = game.Manager.m_WorldConfig.m_Expand.m_Items[2];
        ExpandManager.m_Instance.OnExpand(lounge, new BigNumber(), lounge.m_Time);
        studio.Wait(3).Snap("world1-expanding");
    }

    [Shot]
    public static void Full(Studio studio)
    {
        using var game = Playing.FirstWorld(save => save.FullyBuilt()).Wait(100);
        foreach (var (minute, time) in ((int, string)[])[(Noon, "day"), (Midnight, "night")])
        {
            game.Manager.m_TimeCount = minute;
            game.Step();
            studio.Look(Plan.View.Centre.Position, Plan.View.Widest).Snap($"world1-full-{time}");
            studio.Look(Plan.Tables[0].Position, 22).Snap($"world1-hall-{time}", 1080, 1080);
        }
    }
}
