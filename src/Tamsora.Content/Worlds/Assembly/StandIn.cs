namespace Tamsora.Content.Worlds;

/// <summary>Shows a mesh for as long as some other node is hidden.</summary>
public sealed class StandIn(Node absent, Mesh mesh) : Visual
{
    public override void Draw(DrawList list)
    {
        if (!absent.Active)
        {
            list.Add(mesh, Node.WorldMatrix, Material, castsShadow: true);
        }
    }
}
