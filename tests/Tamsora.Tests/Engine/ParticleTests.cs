/*
 * Runs an engine for a set time and gathers a fresh draw list from its root, so the tests judge
 * emitters by the world positions that would be drawn. Both start from one spray of six particles
 * that live for a second.
 */
namespace Tamsora.Tests.Engine;

public class ParticleTests
{
    private static readonly Spray Sparks = new(new Mesh(() => new MeshData([], [])), Count: 6, Lifetime: 1) { Rise = (4, 4) };

    [Fact]
    public void A_burst_flies_from_its_node_ends_and_plays_again_when_shown_again()
    {
        using var run = new EngineRun();
        var node = run.Root.AddChild("Burst", new Vector3(5, 0, 0));
        var emitter = node.Add(new ParticleEmitter(Sparks with { Gravity = 8 }));

        run.Wait(0.5f);
        // Speed 4 against gravity 8 for half a second gives a height of 4 × 0.5 − 8 × 0.5² / 2 =
        // 1.
        Assert.All(Drawn(run), place => Assert.True(Vector3.Distance(new Vector3(5, 1, 0), place) < 0.001f));

        run.Wait(0.6f);
        Assert.False(emitter.IsPlaying);
        Assert.Empty(Drawn(run));

        node.Active = false;
        node.Active = true;
        run.Wait(0.1f);
        Assert.Equal(6, Drawn(run).Count);
    }

    [Fact]
    public void A_stream_keeps_its_count_and_looks_the_same_however_often_it_is_drawn()
    {
        using var run = new EngineRun();
        run.Root.Add(new ParticleEmitter(Sparks with { Streams = true, Outward = (1, 3) }));

        run.Wait(10.05f);

        Assert.Equal(6, Drawn(run).Distinct().Count());
        Assert.Equal(Drawn(run), Drawn(run));
    }

    private static List<Vector3> Drawn(EngineRun run)
    {
        var list = new DrawList();
        list.Gather(run.Root);
        return [.. list.Items.Select(item => item.World.Translation)];
    }
}
