namespace Tamsora.Content.Models;

/// <summary>
/// Draws a piece of one skin, such as a chair, at each of a station's anchors that is active. The rules switch the
/// anchors, and the piece still changes with the rank and grows with the station as it is built.
/// </summary>
internal sealed class Fittings(Mesh mesh, IReadOnlyList<Node> anchors) : Visual
{
    public override void Draw(DrawList list)
    {
        for (int i = 0; i < anchors.Count; i++)
        {
            if (anchors[i] is { Active: true } anchor)
            {
                // Only the heading counts: a farm plot's anchor lies on its back.
                var right = Vector3.Transform(Vector3.UnitX, anchor.LocalRotation);
                var local = Matrix4x4.CreateRotationY(MathF.Atan2(-right.Z, right.X));
                local.Translation = anchor.LocalPosition with { Y = 0 };
                list.Add(mesh, local * Node.WorldMatrix, Material, castsShadow: true);
            }
        }
    }
}
