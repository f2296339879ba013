namespace Tamsora.Engine.Animation;

/// <summary>Shows meshes, modelled in place on the rig at rest, that each follow a bone.</summary>
public sealed class RigVisual(Rig rig, params (int Bone, Mesh Mesh)[] parts) : Visual
{
    /// <summary>The half width and half length of a soft shadow on the ground beneath.</summary>
    public Vector2 BlobShadow { get; init; }

    public override void Draw(DrawList list)
    {
        var world = Node.WorldMatrix;
        foreach (var (bone, mesh) in parts)
        {
            list.Add(mesh, rig[bone] * world, Material);
        }

        if (BlobShadow != Vector2.Zero)
        {
            list.AddBlobShadow(world, BlobShadow);
        }
    }
}
