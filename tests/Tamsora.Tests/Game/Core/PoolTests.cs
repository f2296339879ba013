/*
 * Checks how SimplePool hands out, takes back and refuses nodes under a key, within an EngineRun
 * that also collects the errors logged. Init or Preload registers a key's factory before the first
 * Spawn.
 */
using Tamsora.Tests.Engine;

namespace Tamsora.Tests.Game.Core;

public class PoolTests
{
    [Fact]
    public void Preloaded_instances_come_back_last_first_and_destroyed_ones_are_skipped()
    {
        using var run = new EngineRun();
        SimplePool.Preload(() => new Node(), 3, "X");

        // The fourth spawn finds the pool empty and makes a new node, numbered on from the three
        // preloaded.
        var spawned = Enumerable.Range(0, 4).Select(_ => SimplePool.Spawn("X", Vector3.One)).ToList();
        Assert.Equal(["X (3)", "X (2)", "X (1)", "X (4)"], spawned.Select(node => node.Name));
        // Unlike Spawn, this call makes nothing when no idle node is left.
        Assert.Null(SimplePool.SpawnNowCreat("X", default));

        // The inactive parent would keep the node hidden, so the last assertion shows that
        // spawning takes it out from under there.
        spawned[0].SetParent(run.Root.AddChild(new Node("Hidden carrier") { Active = false }));
        SimplePool.Despawn(spawned[0]);
        SimplePool.Despawn(spawned[1]);
        // This node was returned last and would be next in line, so the following spawn has to
        // pass over it.
        spawned[1].Destroy();

        Assert.Same(spawned[0], SimplePool.Spawn("X", default));
        Assert.True(spawned[0].ActiveInScene);
    }

    [Fact]
    public void A_stranger_is_destroyed_and_a_second_return_is_refused()
    {
        using var run = new EngineRun();
        SimplePool.Init(() => new Node(), "X");
        var stranger = run.Root.AddChild("Stranger");
        var pooled = SimplePool.Spawn("X", default);

        SimplePool.Despawn(stranger);
        SimplePool.Despawn(pooled);
        SimplePool.Despawn(pooled);

        Assert.False(stranger.IsAlive);
        Assert.Equal(1, SimplePool.GetInactiveCount("X"));
        Assert.Single(run.Errors);
    }

    [Fact]
    public void A_timed_effect_gets_its_whole_time_whenever_it_is_shown()
    {
        using var run = new EngineRun();
        SimplePool.Init(() => new Node().Add(new DestroyEffect()).Node, "Fx");
        var effect = SimplePool.Spawn("Fx", default);
        run.Wait(2);
        SimplePool.Despawn(effect);
        SimplePool.Spawn("Fx", default);

        // The two seconds before the return must not count. The effect still shows at 2.9 seconds
        // and is back in the pool by 3.1.
        run.Wait(2.9f);
        Assert.True(effect.Active);
        run.Wait(0.2f);
        Assert.Equal(1, SimplePool.GetInactiveCount("Fx"));
    }
}
