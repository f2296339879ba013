namespace Tamsora.Engine.Scenes;

/// <summary>Rotations in degrees, in a left-handed space: x right, y up, z forward, yaw clockwise from above.</summary>
public static class Angles
{
    public static Quaternion Yaw(float degrees) => Quaternion.CreateFromAxisAngle(Vector3.UnitY, float.DegreesToRadians(degrees));

    /// <summary>Roll about z, then pitch about x (positive looks down), then yaw about y.</summary>
    public static Quaternion Euler(float pitch, float yaw, float roll) =>
        Quaternion.CreateFromYawPitchRoll(
            float.DegreesToRadians(yaw), float.DegreesToRadians(pitch), float.DegreesToRadians(roll));

    public static float YawOf(Vector3 direction) => float.RadiansToDegrees(MathF.Atan2(direction.X, direction.Z));

    /// <summary>The shortest turn from one heading to another, from -180 to 180.</summary>
    public static float Delta(float from, float to) => MathF.IEEERemainder(to - from, 360f);

    public static float TurnTowards(float from, float to, float maxDegrees) =>
        from + Math.Clamp(Delta(from, to), -maxDegrees, maxDegrees);
}
