namespace Tamsora.Game.Agents;

/// <summary>What cars and the truck have in common.</summary>
internal static class Driving
{
    public static bool NeedsHeadlights =>
        GameManager.m_Instance.m_TimeCount is <= TimeCountEvent.m_Start_day_Time or >= TimeCountEvent.m_Start_Night_Time;

    /// <summary>Rolls off the road in one bend, coming to rest at a place with the nose on a heading.</summary>
    public static Tween PullIn(Node vehicle, Vector3 place, float yaw, float seconds)
    {
        var (road, roadYaw) = (vehicle.Position, vehicle.Yaw);
        return new Tween(vehicle, seconds, t => Pose(vehicle, road, roadYaw, place, yaw, t)).Eased(Ease.OutQuad);
    }

    /// <summary>The same bend in reverse, out of a place and on to the road.</summary>
    public static Tween BackOut(Node vehicle, Vector3 road, float roadYaw, float seconds)
    {
        var (place, yaw) = (vehicle.Position, vehicle.Yaw);
        return new Tween(vehicle, seconds, t => Pose(vehicle, road, roadYaw, place, yaw, 1 - t)).Eased(Ease.InOutSine);
    }

    private static void Pose(Node vehicle, Vector3 road, float roadYaw, Vector3 place, float yaw, float t)
    {
        var nose = Vector3.Transform(Vector3.UnitZ, Angles.Yaw(yaw));
        var corner = place - nose * Vector3.Dot(place - road, nose);
        vehicle.Position = Spline.Bend(road, corner, place, t);

        // Most of the steering is done near the road, so the vehicle is straight before it is between its neighbours.
        vehicle.Yaw = roadYaw + Angles.Delta(roadYaw, yaw) * Ease.OutQuad.At(t);
    }
}
