/*
 * Checks how an engine run treats nodes and components over time: the order of handlers, what
 * deactivation and a change of scene end, time scaling, and moving with a parent. Most tests add a
 * Diary to a node, step or wait, then read its entries, a callback's trace or a position. The
 * diary is a singleton component that logs its handlers in call order.
 */
namespace Tamsora.Tests.Engine;

public class LifeCycleTests
{
    [Fact]
    public void A_component_lives_through_its_handlers_in_order()
    {
        using var run = new EngineRun();
        var node = new Node();
        var diary = node.Add(new Diary());
        // The node is outside the running tree here, so even the created handler has not run yet.
        Assert.Empty(diary.Entries);

        run.Root.AddChild(node);
        run.Step();
        node.Active = false;
        run.Step();
        node.Active = true;
        run.Step();
        node.Destroy();
        run.Step();

        // Switching off and on repeats those two entries but not first, and the step taken while
        // inactive adds nothing.
        Assert.Equal("created on first frame late off on frame late off destroyed", string.Join(' ', diary.Entries));
        Assert.False(diary.IsAlive);
    }

    [Fact]
    public void Nothing_from_a_pooled_nodes_last_life_touches_its_next()
    {
        using var run = new EngineRun();
        var parent = run.Root.AddChild("parent");
        var diary = parent.AddChild("child").Add(new Diary());
        bool touched = false;
        diary.After(0.5f, () => touched = true);
        Tween.Move(diary.Node, Vector3.One, 0.5f).Then(() => touched = true);

        // Switching the parent off and on must end the child's wait and tween; the second that
        // follows is twice their length, so a survivor would show.
        parent.Active = false;
        parent.Active = true;
        run.Wait(1);

        Assert.False(touched);
        Assert.Equal(Vector3.Zero, diary.Node.Position);
    }

    [Fact]
    public void A_change_of_scene_destroys_all_but_the_persistent_nodes()
    {
        using var run = new EngineRun();
        var scenes = run.Runtime.Scenes;
        var kept = scenes.Persistent.AddChild("kept").Add(new Diary());
        var lost = run.Root.AddChild("lost").Add(new Diary());
        scenes.Register("next", _ => { });

        scenes.Load("next");
        run.Step();

        Assert.True(kept.IsRunning);
        Assert.False(lost.IsAlive);
        // The kept diary still runs, yet the singleton does not fall back to it.
        Assert.Null(Diary.InstanceOrNull);
    }

    [Fact]
    public void Waits_and_tweens_follow_the_time_scale()
    {
        using var run = new EngineRun();
        var diary = run.Root.AddChild("node").Add(new Diary());
        var frames = new List<long>();
        Time.Scale = 2;

        diary.After(Wait.EndOfFrame, () => frames.Add(Time.Frame));
        diary.After(0.2f, () => frames.Add(Time.Frame));
        diary.After(Wait.RealSeconds(0.2f), () => frames.Add(Time.Frame));
        Tween.Move(diary.Node, Vector3.One, 0.5f).Delayed(1).PingPong(1).Then(() => frames.Add(Time.Frame));
        run.Step(45);
        var turningPoint = diary.Node.Position;
        run.Step(45);

        // At 60 steps a second and double speed, 0.2 scaled seconds take 6 frames and 0.2 real
        // ones 12. The tween takes 1 + 0.5 + 0.5 = 2 scaled seconds, so it turns at frame 45 and
        // ends at 60.
        Assert.Equal([1, 6, 12, 60], frames);
        Assert.Equal(Vector3.One, turningPoint);
        Assert.Equal(Vector3.Zero, diary.Node.Position);
    }

    [Fact]
    public void A_child_moves_with_its_parent_and_keeps_its_place_when_set_down()
    {
        using var run = new EngineRun();
        var carrier = run.Root.AddChild("carrier");
        var bowl = carrier.AddChild("bowl", new Vector3(0, 1, 2));
        Assert.Equal(2, bowl.Position.Z);

        carrier.Yaw = 90;
        carrier.Position = new Vector3(10, 0, 0);
        bowl.SetParent(null);
        carrier.Position = Vector3.Zero;

        // Yaw 90 turns the offset (0, 1, 2) into (2, 1, 0), and the carrier's 10 makes x 12; its
        // move after the parting must not count.
        Assert.True(Vector3.Distance(new Vector3(12, 1, 0), bowl.Position) < 1e-4f);
        Assert.Equal(90, bowl.Yaw, 0.01f);
    }

    private sealed class Diary : Singleton<Diary>
    {
        public List<string> Entries { get; } = [];

        protected override void OnCreated() => Entries.Add("created");

        protected override void OnEnabled() => Entries.Add("on");

        protected override void OnFirstFrame() => Entries.Add("first");

        protected override void OnFrame() => Entries.Add("frame");

        protected override void OnLateFrame() => Entries.Add("late");

        protected override void OnDisabled() => Entries.Add("off");

        protected override void OnDestroyed() => Entries.Add("destroyed");
    }
}
