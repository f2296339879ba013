namespace Tamsora.Game.Floor;

/// <summary>Spins its node about an axis of its own space, at so many degrees a second.</summary>
public sealed class SelfRotate(Vector3 dir, float speed = 180) : Component
{
    private readonly Vector3 m_Axis = Vector3.Normalize(dir);

    protected override void OnFrame() => Node.LocalRotation =
        Quaternion.Normalize(
            Node.LocalRotation * Quaternion.CreateFromAxisAngle(m_Axis, float.DegreesToRadians(speed * Time.Delta)));
}
