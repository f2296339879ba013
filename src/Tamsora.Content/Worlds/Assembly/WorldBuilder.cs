/*
 * Runs one build for each scene: an instance holds the plan, the configuration and the lists that
 * successive steps fill and read. Build sets the light and walking area first, then the scenery,
 * the rooms, the expansion sites and the camera. Results that outlive the builder go into the
 * scene's nodes or the GameManager.
 */
namespace Tamsora.Content.Worlds;

/// <summary>Assembles a world's scene from its floor plan and configuration: scenery, rooms, staff, sites and camera.</summary>
public sealed partial class WorldBuilder
{
    private readonly Node m_Root;
    private readonly FloorPlan m_Plan;
    /// <summary>
    /// Read when the scene is built, not when For is called, so the GameManager must hold its
    /// configuration by then.
    /// </summary>
    private readonly WorldConfig m_Config = GameManager.m_Instance.m_WorldConfig;
    private readonly List<ProduceMachine_Shelf> m_Shelves = [];
    private readonly List<ProduceMachine_CakeSingle> m_Kitchen = [];

    private WorldBuilder(Scene scene, FloorPlan plan)
    {
        m_Root = scene.Root;
        m_Plan = plan;
    }

    /// <summary>The scene builder to list in <see cref="GameContent.Places"/>.</summary>
    public static Action<Scene> For(FloorPlan plan) => scene => new WorldBuilder(scene, plan).Build(scene);

    private static Spline Lane(params IEnumerable<Spot> spots) => new([.. spots.Select(spot => spot.Position)]);

    private void Build(Scene scene)
    {
        scene.Lighting = m_Plan.Theme.Lighting();
        m_Root.Add(new DayAndNight());
        m_Root.Add(new WalkArea());
        foreach (var scenery in m_Plan.Scenery)
        {
            scenery.Build(m_Root, "Scenery");
        }

        var warehouse = BuildWarehouse();
        BuildKitchen();
        StaffWarehouse(warehouse);
        BuildOrderRoom();
        BuildDiningRoom();
        BuildDelivery();
        BuildManagerPosts();
        BuildFarm();

        var sites = m_Root.AddChild("Expansions");
        // Expansions pair up by index: item 2 takes m_Plan.Expansions[2]. The plan must list at
        // least as many spots, in the same order, or the indexer throws.
        GameManager.m_Instance.m_ExpandItems.AddRange(
            m_Config.m_Expand.m_Items.Select((info, i) => BuildingSite.Build(sites, info, m_Plan.Expansions[i], m_Plan.Theme)));

        var view = m_Plan.View;
        scene.Camera.Node.Add(new CameraHandler
        {
            Home = view.Centre.Position,
            BoundsX = [-view.Across, view.Across],
            BoundsZ = [-view.Along, view.Along],
            ZoomBounds = [view.Closest, view.Widest],
        });
    }

    /// <summary>
    /// An unknown room or missing list gives an empty list: the kitchen then gets no stations, but
    /// BuildWarehouse needs at least one entry.
    /// </summary>
    private IReadOnlyList<UpgradeItemInfo> StationsOf(ROOM_TYPE room) => m_Config.GetInfoRoom(room)?.m_Upgrades ?? [];

    /// <summary>A room's node stands amid its first stations, which is where the camera looks to show it.</summary>
    private Node RoomNode(ROOM_TYPE room, Spot middle) => (middle with { Yaw = 0 }).Under(m_Root, room.ToString());

    private Node Point(Spot spot, string name) => spot.Under(m_Root, name);
}
