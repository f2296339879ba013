namespace Tamsora.Engine.Rendering;

/// <summary>Shows one mesh at its node.</summary>
public sealed class MeshVisual(Mesh mesh) : Visual
{
    public Mesh Mesh { get; set; } = mesh;

    /// <summary>Casts a sun shadow. The shadow map is redrawn when a caster changes, so it is for what stands still.</summary>
    public bool CastsShadow { get; init; }

    /// <summary>Seldom changes, so a renderer may keep its picture from frame to frame. Casters count as still anyway.</summary>
    public bool IsStill { get; init; }

    /// <summary>The half width and half length of a soft shadow on the ground beneath, for things that move.</summary>
    public Vector2 BlobShadow { get; init; }

    public override void Draw(DrawList list)
    {
        list.Add(Mesh, Node.WorldMatrix, Material, CastsShadow, IsStill);
        if (BlobShadow != Vector2.Zero)
        {
            list.AddBlobShadow(Node.WorldMatrix, BlobShadow);
        }
    }
}
