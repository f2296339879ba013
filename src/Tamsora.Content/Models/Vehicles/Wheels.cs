/*
 * Draws one shared wheel mesh at each hub, turned by an angle that Draw carries over from call to
 * call.
 */
namespace Tamsora.Content.Models;

/// <summary>Wheels that roll by the distance their vehicle has covered since they were last drawn.</summary>
internal sealed class Wheels(float radius, params Xyz[] hubs) : Visual
{
    private static readonly Mesh Wheel = MeshBuilder.Lazy(m =>
    {
        // Lays the lathe's axis along x, the axis that Draw rolls about.
        using var sideways = m.At(default, roll: 90);
        m.Lathe(Paint.Ink, default, 10, (0, -0.4), (1, -0.36), (1, 0.36), (0, 0.4));
        m.Box(Paint.Chrome, (0, -0.44, 0), (1.1, 0.88, 0.42)).Box(Paint.Chrome, (0, -0.44, 0), (0.42, 0.88, 1.1));
    });

    private Vector3 m_LastPosition;
    private float m_Angle;

    /// <summary>
    /// Hubs sit one radius up, so the wheels touch the ground.
    /// </summary>
    public static Wheels Four(float radius, double halfTrack, double front, double rear) => new(
        radius, (halfTrack, radius, front), (-halfTrack, radius, front), (halfTrack, radius, rear), (-halfTrack, radius, rear));

    public override void Draw(DrawList list)
    {
        // Distance along Forward over radius gives radians; sideways movement adds nothing, and
        // reversing turns the wheels back.
        m_Angle = (m_Angle + Vector3.Dot(Node.Position - m_LastPosition, Node.Forward) / radius) % MathF.Tau;
        m_LastPosition = Node.Position;
        var wheel = Matrix4x4.CreateScale(radius) * Matrix4x4.CreateRotationX(m_Angle);
        foreach (var hub in hubs)
        {
            // Set after scaling, so radius doesn't shrink the hub's offset.
            wheel.Translation = hub;
            list.Add(Wheel, wheel * Node.WorldMatrix, Material);
        }
    }
}
