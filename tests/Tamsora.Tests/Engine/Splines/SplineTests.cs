/*
 * Checks that a share of a spline means a share of its length, clamped on an open line and wrapped
 * on a loop.
 */
namespace Tamsora.Tests.Engine;

public class SplineTests
{
    [Fact]
    public void Equal_shares_are_equal_distances_however_the_nodes_are_spaced()
    {
        var line = new Spline(Vector3.Zero, new Vector3(3, 0, 0), new Vector3(10, 0, 0));

        Assert.All([-1, 0, 0.25f, 0.5f, 0.9f, 1, 2],
            share => Assert.Equal(10 * Math.Clamp(share, 0, 1), line.PointAt(share).X, 0.05));
    }

    [Fact]
    public void A_loop_passes_its_nodes_and_comes_round_again()
    {
        var loop = Spline.Loop(Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitX, -Vector3.UnitZ);

        // 1.75 and -0.25 both wrap to 0.75, three of four equal arcs, which is the last node.
        Assert.All([0.75f, 1.75f, -0.25f], share => Assert.Equal(0, Vector3.Distance(-Vector3.UnitZ, loop.PointAt(share)), 0.01));
    }
}
