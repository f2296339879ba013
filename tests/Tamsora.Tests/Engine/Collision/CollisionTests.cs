/*
 * Checks ray casts against box colliders and the comings and goings a TriggerZone reports. Both
 * tests place nodes in an empty EngineRun, turn one of them by 90 degrees so that ignoring yaw
 * would give wrong results, and end by testing a hidden node.
 */
namespace Tamsora.Tests.Engine;

public class CollisionTests
{
    [Fact]
    public void A_ray_meets_the_nearest_shown_box_of_its_layer()
    {
        using var run = new EngineRun();
        Node Box(string layer, float z, float yaw = 0)
        {
            var node = run.Root.AddChild(layer, new Vector3(0, 0, z), yaw);
            node.Add(new BoxCollider { Layer = layer, Size = new Vector3(4, 2, 1), Center = Vector3.UnitY });
            return node;
        }

        // The turned box has its width of 4 along the ray, from z 8 to 12, hence the distance 8.
        // The marker is nearer but on another layer.
        var (far, near, _) = (Box("Station", 20), Box("Station", 10, yaw: 90), Box("Marker", 5));
        var ray = new Ray(Vector3.UnitY, Vector3.UnitZ);

        Assert.True(Raycaster.Cast(ray, "Station", out var hit));
        Assert.Same(near, hit.Node);
        Assert.Equal(8, hit.Distance, 0.001);

        near.Active = false;
        Assert.True(Raycaster.Cast(ray, "Station", out hit));
        Assert.Same(far, hit.Node);
        // The far box begins at 19.5, beyond the reach of 15.
        Assert.False(Raycaster.Cast(ray, "Station", out _, reach: 15));
        Assert.False(Raycaster.Cast(ray with { Origin = new Vector3(0, 2.1f, 0) }, "Station", out _));
    }

    [Fact]
    public void A_zone_tells_once_of_each_coming_and_going_even_when_the_body_vanishes()
    {
        using var run = new EngineRun();
        List<string> heard = [];
        // Turned, the zone covers x from 9 to 11 and z from -4 to 4, so the move from (10, 3) to
        // (10, -3) stays inside and is not told.
        var zone = run.Root.AddChild("Zone", new Vector3(10, 0, 0), yaw: 90).Add(new TriggerZone { Size = new Vector2(8, 2) });
        zone.Entered += body => heard.Add("in " + body.Tag);
        zone.Left += body => heard.Add("out " + body.Tag);
        var cook = run.Root.AddChild("Cook").Add(new TriggerBody("Worker")).Node;

        foreach (var (x, z) in new[] { (7, 0), (10, 3), (10, -3), (13, 0), (10, 0) })
        {
            cook.Position = new Vector3(x, 0, z);
            run.Wait(0.2f);
        }

        // Hiding the body is told as leaving at once, with no further step.
        cook.Active = false;
        Assert.Equal(["in Worker", "out Worker", "in Worker", "out Worker"], heard);
    }
}
