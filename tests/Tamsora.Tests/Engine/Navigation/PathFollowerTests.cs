/*
 * Checks the routes a PathFollower takes over a WalkArea: round obstacles, into them, round
 * corners and up to a stopping distance. The constructor lays the floor and the walker, a test
 * adds its obstacles, and WalkTo sets a goal and steps the engine until the path is done,
 * returning the position after each step. The assertions then read that trail.
 */
namespace Tamsora.Tests.Engine;

public sealed class PathFollowerTests : IDisposable
{
    private readonly EngineRun _run = new();
    private readonly WalkArea _area;
    private readonly PathFollower _walker;

    public PathFollowerTests()
    {
        _area = _run.Root.Add(new WalkArea());
        // The two floors meet at x = 0, so walks between the halves have to cross the seam.
        _area.AddFloor(Footprint.Between(-30, -30, 0, 30));
        _area.AddFloor(Footprint.Between(0, -30, 30, 30));
        _walker = _run.Root.AddChild("Walker").Add(new PathFollower { Speed = 7 });
    }

    public void Dispose() => _run.Dispose();

    [Fact]
    public void Walks_across_a_furnished_room_keep_clear_of_everything_and_arrive_exactly()
    {
        // A fixed seed gives the same room and the same stops on every run.
        var rng = new Rng(5);
        Vector3 Anywhere() => new(rng.Range(-27f, 27f), 0, rng.Range(-27f, 27f));
        var furniture = Enumerable.Range(0, 60)
            .Select(_ => new Node { LocalPosition = Anywhere(), Yaw = rng.Range(0, 180) }).ToList();
        furniture.ForEach(piece => _area.AddObstacle(Footprint.Box(piece.Position, 3, 1, piece.Yaw)));
        // Measured in the piece's own space, where a 3 by 1 box reaches 1.5 and 0.5 from its
        // middle whatever its yaw.
        bool Touches(Vector3 point, float margin) => furniture.Select(piece => Vector3.Abs(piece.ToLocal(point)))
            .Any(local => local.X < 1.5f + margin && local.Z < 0.5f + margin);

        // Goals are kept 1.2 clear of furniture, while a walk between them need only keep 0.2.
        var stops = Enumerable.Range(0, 120).Select(_ => Anywhere()).Where(point => !Touches(point, 1.2f)).ToList();
        _walker.Warp(stops[0]);
        foreach (var stop in stops)
        {
            Assert.DoesNotContain(WalkTo(stop), point => Touches(point, 0.2f));
            Assert.Equal((stop, Vector3.Zero), (_walker.Node.Position, _walker.Velocity));
        }
    }

    [Fact]
    public void A_goal_inside_furniture_is_reached_from_its_nearest_side()
    {
        _area.AddObstacle(Footprint.Between(-3, -3, 3, 3));
        _walker.Warp(new Vector3(-10, 0, 0));

        var trail = WalkTo(new Vector3(2.5f, 0, 0));

        Assert.Equal(new Vector3(2.5f, 0, 0), trail[^1]);
        // The goal is 0.5 from the block's right side, so the walker coming from the left must go
        // round and enter there. The limit of 2.4 leaves that last stretch out.
        Assert.DoesNotContain(trail, point => point.X is > -3 and < 2.4f && MathF.Abs(point.Z) < 3);
    }

    [Fact]
    public void A_hoarding_is_walked_round_by_its_nearer_end_until_it_is_taken_down()
    {
        var hoarding = _run.Root.AddChild("Hoarding");
        _area.AddObstacle(Footprint.Wall(new Vector3(0, 0, -20), new Vector3(0, 0, 6), 0.4f), whileShown: hoarding);
        _walker.Warp(new Vector3(-5, 0, 0));
        // The wall ends at z = 6 on this side and at -20 on the other, so the way round peaks just
        // past 6.
        Assert.InRange(WalkTo(new Vector3(5, 0, 0)).Max(point => point.Z), 6.3f, 7);

        hoarding.Active = false;

        // A hidden hoarding blocks nothing: the way back is a straight line, facing -X.
        Assert.All(WalkTo(new Vector3(-5, 0, 0)), point => Assert.Equal(0, point.Z));
        Assert.Equal(-90, _walker.Node.Yaw, 0.1);
    }

    [Fact]
    public void A_vehicle_rounds_a_corner_without_losing_pace()
    {
        var (corner, end) = (new Vector3(20, 0, 0), new Vector3(20, 0, 20));
        _walker.BendRadius = 4;
        _walker.PassThrough(corner, end);
        var trail = Trail();
        // The next goal is given with no step between, so the vehicle needn't stop after the bend.
        trail.AddRange(WalkTo(end));

        // A bend of radius 4 in a right angle passes 4 × (√2 − 1), about 1.66, from the corner.
        Assert.InRange(trail.Min(point => Vector3.Distance(point, corner)), 1, 2);
        // Leaves out half a second at each end for setting off and stopping, and averages three
        // steps at a time; the last group may be incomplete.
        var strides = trail.Zip(trail.Skip(1), Vector3.Distance).Skip(30).SkipLast(30).Chunk(3).SkipLast(1);
        Assert.All(strides, three => Assert.InRange(three.Average() * Runtime.StepsPerSecond, 4.6f, 9.4f));
        Assert.Equal(end, trail[^1]);
    }

    [Fact]
    public void A_walk_ends_at_the_stopping_distance_and_is_forgotten_when_the_node_is_hidden()
    {
        _walker.StoppingDistance = 2;
        Assert.Equal(8, WalkTo(new Vector3(10, 0, 0))[^1].X, 0.05);

        _walker.SetDestination(Vector3.Zero);
        _walker.Node.Active = false;
        _walker.Node.Active = true;
        _run.Wait(1);

        // At speed 7 a remembered goal would have moved the walker well away within the second.
        Assert.Equal(8, _walker.Node.Position.X, 0.05);
    }

    private List<Vector3> WalkTo(Vector3 goal)
    {
        _walker.SetDestination(goal);
        return Trail();
    }

    private List<Vector3> Trail()
    {
        List<Vector3> trail = [];
        // The cap makes a walker that never arrives fail its test instead of hanging it.
        while (_walker.HasPath && trail.Count < 5000)
        {
            _run.Step();
            trail.Add(_walker.Node.Position);
        }

        return trail;
    }
}
