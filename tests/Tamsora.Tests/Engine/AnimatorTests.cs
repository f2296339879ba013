/*
 * Checks the playing of an AnimationSet by an Animator: timing, triggers, fades, signals, hiding
 * and the bones of a Rig. The tests share one static Set, and each adds its own Animator to a
 * fresh EngineRun and moves time on with Wait, so expected values follow from a state's length,
 * the speed and the seconds waited.
 */
namespace Tamsora.Tests.Engine;

public class AnimatorTests
{
    /// <summary>
    /// The second argument is a length in seconds at speed 1. The pose functions write into the
    /// bones they are given, and bone 0 is what RootPose shows.
    /// </summary>
    private static readonly AnimationSet Set = new(
        new AnimationState("Idle"),
        new AnimationState("Slide", 1, (progress, bones) => bones[0].Offset.X = 10 * progress) { Next = "End" },
        new AnimationState("Spin", 1, (progress, bones) => bones[0].Turn.Y = 360 * progress) { Loops = true },
        new AnimationState("Raised", 0, (_, bones) => bones[0].Offset.Y = 4) { Fade = 0.5f },
        new AnimationState("Shake", 0.5f) { Next = "Open" },
        new AnimationState("Open", 1) { Signals = [(0.25f, "Crack"), (1, "Burst")], Next = "End" },
        new AnimationState("End"));

    [Fact]
    public void A_state_plays_at_the_speed_of_the_moment_and_leads_to_the_next()
    {
        using var run = new EngineRun();
        var animator = run.Root.Add(new Animator(Set));

        animator.SetTrigger("Slide");
        run.Wait(0.5f);
        animator.Speed = 2;
        run.Wait(0.2f);
        // Half a second at speed 1 and 0.2 at speed 2 make a progress of 0.5 + 0.4 = 0.9, and so
        // an offset of 9. The next 0.05 seconds count double and finish the state.
        Assert.Equal(9, animator.RootPose.Offset.X, 0.01f);
        Assert.Equal("Slide", animator.State);

        run.Wait(0.05f);
        Assert.True(animator.IsIn("End"));
    }

    [Fact]
    public void A_trigger_leaves_a_running_loop_alone_but_play_restarts_it()
    {
        using var run = new EngineRun();
        var animator = run.Root.Add(new Animator(Set));
        animator.Play("Spin");
        run.Wait(1.25f);

        animator.SetTrigger("Spin");
        // 1.25 seconds of a one-second loop leave 0.25, which the trigger must not reset.
        Assert.Equal(0.25f, animator.Progress, 0.001f);
        animator.Play("Spin");
        Assert.Equal(0, animator.Progress);
    }

    [Fact]
    public void A_fade_starts_from_the_pose_that_was_last_seen()
    {
        using var run = new EngineRun();
        var animator = run.Root.Add(new Animator(Set));
        animator.Play("Slide");
        run.Wait(0.8f);

        animator.Play("Idle");
        // No step runs between the two calls, so Idle is never seen. The fade must start from
        // Slide's pose at 0.8, an offset of 8.
        animator.Play("Raised");
        run.Wait(0.25f);

        // Halfway through the fade of 0.5 seconds, X has gone from 8 to 4 and Y from 0 to 2.
        Assert.Equal(4, animator.RootPose.Offset.X, 0.01f);
        Assert.Equal(2, animator.RootPose.Offset.Y, 0.01f);
    }

    [Fact]
    public void Signals_come_once_and_on_time_unless_their_state_is_left()
    {
        using var run = new EngineRun();
        var animator = run.Root.Add(new Animator(Set) { Speed = 0.5f });
        var heard = new List<string>();
        animator.Signal += name => heard.Add($"{name} {Time.Now:0.0}");

        animator.Play("Shake");
        run.Wait(4);
        animator.Play("Open");
        run.Wait(1);
        animator.Play("Idle");
        run.Wait(4);

        // At half speed Shake lasts 1 second and Open 2, so Crack comes at 1 + 0.5 and Burst at 1
        // + 2. Played again at 4, Open gives Crack at 4.5 but is left at 5, before its Burst is
        // due at 6.
        Assert.Equal(["Crack 1.5", "Burst 3.0", "Crack 4.5"], heard);
    }

    [Fact]
    public void Hiding_forgets_the_state_and_one_asked_for_while_hidden_starts_when_shown()
    {
        using var run = new EngineRun();
        var node = run.Root.AddChild("Panel");
        var animator = node.Add(new Animator(Set));
        animator.Play("End");

        node.Active = false;
        Assert.Equal("Idle", animator.State);

        animator.Play("Slide");
        run.Wait(3);
        node.Active = true;
        run.Wait(0.5f);
        // The three hidden seconds don't count: Slide starts when the node is shown.
        Assert.Equal(0.5f, animator.Progress, 0.001f);
    }

    [Fact]
    public void Unknown_names_are_loud()
    {
        Assert.Throws<KeyNotFoundException>(() => new Animator(Set).SetTrigger("Dance"));
        // A Next that names no state is refused when the set is built, not when the state ends.
        Assert.Throws<ArgumentException>(() => new AnimationSet(new AnimationState("Hide", 1) { Next = "Gone" }));
    }

    [Fact]
    public void A_bone_turns_about_its_pivot_and_follows_its_parent()
    {
        using var run = new EngineRun();
        var animator = run.Root.Add(new Animator(Set));
        var rig = new Rig(animator, [new Bone(Vector3.UnitZ), new Bone(Vector3.Zero, Parent: 0)]);
        animator.Play("Spin");
        run.Wait(0.25f);

        // A quarter of Spin is 90 degrees about Y. The point lies 2 beyond the pivot at (0, 0, 1),
        // so it swings to (2, 0, 1). Bone 1 has no turn of its own and gets this from its parent.
        var tip = Vector3.Transform(new Vector3(0, 0, 3), rig[1]);

        Assert.True(Vector3.Distance(new Vector3(2, 0, 1), tip) < 0.001f, $"The tip is at {tip}.");
    }
}
