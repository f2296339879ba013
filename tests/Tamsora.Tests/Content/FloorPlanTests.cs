/*
 * Opens worlds in a running game and checks their layout by geometry: that places are within reach
 * on foot, that taps find their target, and that arrivals and departures happen out of view. The
 * tests that go through the worlds take a number from Worlds, which ConfigOf and Open turn into a
 * home world or an event template by the same split at HomeWorlds. The checks read singletons such
 * as Scene.Current and WalkArea.m_Instance, so they have to run while the game they ask about is
 * open.
 */
using Tamsora.Playtest;

namespace Tamsora.Tests.Content;

/// <summary>What every world's floor plan must allow, whatever it looks like.</summary>
public class FloorPlanTests
{
    /// <summary>From beside a table to the chair, which is the longest step that anybody takes off the walkable area.</summary>
    private const float LastStep = 1.2f;

    /// <summary>
    /// A gate is a single point, so this margin keeps the body of a vehicle standing on it out of
    /// view as well.
    /// </summary>
    private const float HalfATruck = 4;

    private static readonly int HomeWorlds = Catalogue.Build().Worlds.Count;

    /// <summary>The home worlds, then the worlds of the event's templates.</summary>
    public static TheoryData<int> Worlds => [.. Enumerable.Range(0, HomeWorlds + Catalogue.Build().EventTemplates.Count)];

    [Theory]
    [MemberData(nameof(Worlds))]
    public void Nobody_has_to_cross_a_wall_in_whatever_order_the_wings_are_built(int world)
    {
        var expansions = ConfigOf(world).m_Expand.m_Items;
        // Tries no wing, then each wing with just the one it requires, then all of them. A wing
        // that requires nothing stands in for its own requirement, so its id is simply passed
        // twice.
        int[][] stages =
        [
            [],
            .. expansions.Select(expansion => new[] { expansion.m_Id, (expansion.m_Required ?? expansion).m_Id }),
            [.. expansions.Select(expansion => expansion.m_Id)],
        ];
        foreach (int[] finished in stages)
        {
            using var game = Open(world, save => save.Expanded(finished)).Step(2);
            var order = game.Manager.m_Rooms.OfType<OrderCounterRoom>().Single();
            var dining = game.Manager.m_Rooms.OfType<DiningRoom>().Single();
            // Inactive stations are left out, as nobody walks to a station whose wing isn't there
            // at this stage.
            var places = game.Manager.m_UpgradeItems.Where(station => station.Node.Active).SelectMany(PlacesAt)
                .Concat([.. order.m_QueuePos, .. order.m_QueuePos2, dining.m_DinerPos])
                .Concat(order.m_Waiters.Select(waiter => waiter.m_WaitingPos))
                .Concat(ManagerMovePoints.m_Instance.m_Configs.SelectMany(post => post.m_MovePoints));

            // Measured from where the line of arriving diners starts, so a place behind a wall
            // counts as off the area even if there is floor around it.
            var cutOff = places.Where(place => WalkArea.m_Instance.OffArea(order.m_LineDinerIn.First, place.Position) > LastStep);

            // The query is lazy and runs here, inside the loop, while this stage's game is still
            // open.
            Assert.Empty(cutOff.Select(place => $"{place.Path} after expansions [{string.Join(", ", finished)}]"));
        }
    }

    [Theory]
    [MemberData(nameof(Worlds))]
    public void A_tap_on_a_station_or_a_site_lands_on_it_and_not_on_a_neighbour(int world)
    {
        // The block closes this game before the empty one opens, since Tapped asks whichever scene
        // is current.
        using (var full = Open(world, save => save.FullyBuilt()).Step(2))
        {
            // Aims one unit above the station's origin. The ray may hit a part of the model, so
            // the owner is looked up among the parents of the hit node.
            Assert.All(full.Manager.m_UpgradeItems, station => Assert.Same(
                station, Tapped(station.Node.Position + Vector3.UnitY, TapLayer.UpgradeObject)?.FindInParents<UpgradeItem>()));
        }

        using var empty = Open(world).Step(2);
        // At a site that isn't built, a hit on the station layer would take the tap away from the
        // site, so that layer must give nothing there.
        Assert.All(empty.Manager.m_ExpandItems.Select(site => site.m_TextCount.Position with { Y = 1 }), middle =>
        {
            Assert.Null(Tapped(middle, TapLayer.UpgradeObject));
            Assert.NotNull(Tapped(middle, TapLayer.Expand));
        });
    }

    [Theory]
    [MemberData(nameof(Worlds))]
    public void Guests_and_the_truck_appear_and_vanish_where_the_camera_cannot_be_dragged(int world)
    {
        using var game = Open(world).Step(2);
        var camera = CameraHandler.m_Instance;
        var truck = Assert.IsType<RawTruck>(game.Manager.m_RawTruck);
        var dining = game.Manager.m_Rooms.OfType<DiningRoom>().Single();
        // The farthest drag to either side, plus half the width of a 9:16 view whose half height
        // is the upper zoom bound: a bound of 16 would add 9.
        float halfWidth = camera.BoundsX.Max(Math.Abs) + (camera.ZoomBounds[1] * 9 / 16);
        // A view tilted by 45 degrees covers the square root of 2 times its own height on the
        // ground.
        float halfLength = camera.BoundsZ.Max(Math.Abs) + (camera.ZoomBounds[1] * MathF.Sqrt(2));

        Vector3[] gates =
        [
            dining.m_DinerPos.Position, dining.m_CarPos.Position, dining.m_CarPosOut.Position,
            truck.m_LineIn.First, truck.m_LineOut.Last,
        ];

        // The offset from the camera's home is turned by 135 degrees to line up with the sides of
        // the view. A gate is visible only if it is within both limits, so being beyond one of
        // them is enough.
        Assert.DoesNotContain(gates, gate => Vector3.Transform(gate - camera.Home, Angles.Yaw(135)) is var offset
            && Math.Abs(offset.X) < halfWidth + HalfATruck && Math.Abs(offset.Z) < halfLength + HalfATruck);
    }

    /// <summary>
    /// Minutes count from midnight: 330 is half past five in the morning and 1080 is six in the
    /// evening, both half way between day and night.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(330, 0.5f)]
    [InlineData(720, 0)]
    [InlineData(1080, 0.5f)]
    [InlineData(1400, 1)]
    public void The_light_follows_the_clock(int minute, float night)
    {
        using var game = Playing.FirstWorld();
        game.Manager.m_TimeCount = minute;

        game.Step();

        Assert.Equal(night, Scene.Current.Lighting.Night, tolerance: 0.02f);
    }

    /// <summary>
    /// Numbers from HomeWorlds up count the event templates: with 3 home worlds, number 4 would be
    /// template 1.
    /// </summary>
    private static WorldConfig ConfigOf(int world) =>
        world < HomeWorlds ? Catalogue.Build().Worlds[world] : Catalogue.Build().EventTemplates[world - HomeWorlds].m_worldConfig;

    /// <summary>Starts in a world of <see cref="Worlds"/>.</summary>
    public static Playing Open(int world, Action<PreparedSave>? save = null, int seed = 1) => world < HomeWorlds
        ? new Playing(new PlayingSetup { Seed = seed, World = world, Save = save })
        : Playing.InEvent(world - HomeWorlds, save, new PlayingSetup { Seed = seed });

    /// <summary>
    /// Arms are tried from the top, so the general ProduceMachine arm gets what the four above it
    /// let through. A machine whose take-away position is its own node adds no place, and neither
    /// does any other kind of station.
    /// </summary>
    private static IEnumerable<Node> PlacesAt(UpgradeItem station) => station switch
    {
        ProduceMachine_Table table => [.. table.m_Slots, .. table.m_DeliveryPos],
        ProduceMachine_PrivateTable hotPot => [.. hotPot.m_Slots, hotPot.m_ProductStartPos],
        ProduceMachine_Farm field => field.m_FarmSlots.Select(plot => plot.m_HarvestPoint),
        ProduceMachine_FarmMaker maker => [maker.m_ProductStartPos, maker.m_ProductEndPos],
        ProduceMachine machine when machine.m_ProductTakeAwayPos != machine.Node => [machine.m_ProductTakeAwayPos],
        _ => [],
    };

    /// <summary>
    /// Projects the point to the screen and casts a ray back through that pixel, as a finger there
    /// would, so something in front can be hit instead. Gives null if the ray meets nothing on the
    /// layer.
    /// </summary>
    private static Node? Tapped(Vector3 point, string layer)
    {
        var camera = Scene.Current.Camera;
        return Raycaster.Cast(camera.ScreenToRay(camera.WorldToScreen(point)), layer, out var hit) ? hit.Node : null;
    }
}
