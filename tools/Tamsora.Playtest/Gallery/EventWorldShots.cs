/*
 * Photographs both event worlds through the camera's own limits, so the framing follows each
 * world's home point and zoom bounds. EventWorlds plays each template twice, first bare and then
 * fully built, and the full one is shown at noon and at midnight without restarting. The small
 * properties at the end look up the running game's camera, tower and parking, and Name puts the
 * scene's name before each picture.
 */
namespace Tamsora.Playtest.Gallery;

/// <summary>The two event worlds, empty and full, near and far, by day and night, and the gift tower at every tier.</summary>
public static class EventWorldShots
{
    const int Noon = 720;
    /// <summary>
    /// Counted in minutes like Noon, where 12 × 60 = 720, and so one minute into the day.
    /// </summary>
    const int Midnight = 1;

    /// <summary>
    /// Looked up at each use and not stored, because every game in these loops may bring its own
    /// camera.
    /// </summary>
    static CameraHandler View => CameraHandler.m_Instance;

    [Shot]
    public static void EventWorlds(Studio studio)
    {
        foreach (int template in (int[])[0, 1])
        {
            using (var empty = Playing.InEvent(template).Wait(3))
            {
                studio.Look(View.Home, View.ZoomBounds[1]).Snap(Name("empty"));
                studio.Look(Tower, View.MiddleSize).Snap(Name("empty-tower"));
            }

            // The long wait lets staff and customers fill the built rooms before the first
            // picture.
            using var full = Playing.InEvent(template, save => save.FullyBuilt().MachineLevel(900)).Wait(100);
            foreach (var (minute, time) in ((int, string)[])[(Noon, "day"), (Midnight, "night")])
            {
                full.Manager.m_TimeCount = minute;
                // A moment has to pass after the clock is turned, so that the light of the new
                // hour is in the picture.
                studio.Wait(0.01f).Look(View.Home, View.ZoomBounds[1]).Snap(Name($"full-{time}"));
                LookAt(studio, ROOM_TYPE.DINING).Snap(Name($"dining-{time}"));
                LookAt(studio, ROOM_TYPE.ORDER).Snap(Name($"front-{time}"));
                studio.Look(Tower, View.ZoomBounds[0]).Snap(Name($"tower-{time}"));
            }
        }
    }

    /// <summary>Dragged as far as it goes, on the tallest of screens.</summary>
    [Shot]
    public static void EventEdges(Studio studio)
    {
        foreach (int template in (int[])[0, 1])
        {
            using var game = Playing.InEvent(template, setup: new PlayingSetup { ScreenSize = WorldShots.Tallest }).Wait(1);
            WorldShots.SnapEdges(studio);
        }
    }

    /// <summary>The floating market's far jetty, with its berths grown past the pier's twelve so that boats moor there.</summary>
    [Shot]
    public static void FarJetty(Studio studio)
    {
        using var game = Playing
            .InEvent(1, save => save.FullyBuilt().Built(ROOM_TYPE.ORDER, 2, rank: 3, (VALUE_UPGRADE_TYPE.Parking_Slot, 7)))
            .Wait(120);
        // The slots are taken to be in order along the pier, so the last one, at ^1, is the
        // farthest berth.
        var farthest = Premises(game).m_Slots[^1].Position;
        studio.Look(farthest with { Z = farthest.Z + 6 }, View.MiddleSize).Snap(Name("far-jetty"));
    }

    [Shot]
    public static void TowerTiers(Studio studio)
    {
        (GiftTowerModel, string)[] looks = [(GiftTowerModel.Lantern, "lantern"), (GiftTowerModel.Lotus, "lotus")];
        foreach (var (look, name) in looks)
        {
            // Each tier gets a cell of its own, holding the tower at that tier and a gift box set
            // at the height of its top.
            var sheet = studio.Sheet(5, Enumerable.Range(0, MachineLevel.Tiers).Select(tier => (Action<Node>)(node =>
            {
                node.AddFixture("Tier", look.Tier(tier));
                node.AddFixture("Gift", GiftTowerModel.GiftBox, (0, GiftTowerModel.TopOf(tier), 0));
            })));
            studio.Snap($"models-tower-{name}", sheet, 1800);
        }
    }

    /// <summary>
    /// Before the machine exists there is no tower to find, and the camera falls back to the home
    /// point.
    /// </summary>
    static Vector3 Tower => IngameEventManager.m_Instance.m_IEMachine?.Node.Position ?? View.Home;

    /// <summary>
    /// Item 2 of the front desk is the parking, the same id as in Station.Parking; the cast throws
    /// if another station ever takes that place.
    /// </summary>
    static UpgradeParking Premises(Playing game) => (UpgradeParking)game.FrontDesk.m_UpgradeItems[2];

    static Studio LookAt(Studio studio, ROOM_TYPE room) =>
        studio.Look(GameManager.m_Instance.RoomOf(room).Node.Position, View.MiddleSize);

    /// <summary>
    /// The scene's name keeps the two templates' pictures apart, since both pass the same subjects.
    /// </summary>
    static string Name(string subject) => $"{Scene.Current.Name.ToLowerInvariant()}-{subject}";
}
