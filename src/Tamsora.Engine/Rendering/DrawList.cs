namespace Tamsora.Engine.Rendering;

/// <summary>All that one frame shows in 3D, gathered from the visuals and handed to a renderer.</summary>
public sealed class DrawList
{
    public List<Item> Items { get; } = [];

    /// <summary>Each blob is a unit disc in the x-z plane, placed by its matrix.</summary>
    public List<Matrix4x4> BlobShadows { get; } = [];

    public List<Light> Lights { get; } = [];

    public void Add(Mesh mesh, in Matrix4x4 world, in Material material, bool castsShadow = false, bool isStill = false) =>
        Items.Add(new Item(mesh, world, material, castsShadow, isStill || castsShadow));

    public void AddBlobShadow(in Matrix4x4 world, Vector2 halfSize) =>
        BlobShadows.Add(Matrix4x4.CreateScale(halfSize.X, 1, halfSize.Y) * world);

    public void Clear()
    {
        Items.Clear();
        BlobShadows.Clear();
        Lights.Clear();
    }

    /// <summary>Adds the enabled visuals of a node and all that is active below it.</summary>
    public void Gather(Node node)
    {
        if (!node.Active)
        {
            return;
        }

        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Visual { Enabled: true } visual)
            {
                visual.Draw(this);
            }
        }

        for (int i = 0; i < node.Children.Count; i++)
        {
            Gather(node.Children[i]);
        }
    }

    /// <summary>The box around every vertex, as a viewer with this rotation measures it.</summary>
    public Extent Measure(Quaternion rotation)
    {
        var extent = Extent.Empty;
        foreach (var item in Items)
        {
            var toView = item.World * Viewpoint.Into(rotation);
            foreach (var vertex in item.Mesh.Data.Vertices)
            {
                extent = extent.With(Vector3.Transform(vertex.Position, toView));
            }
        }

        return extent;
    }

    public readonly record struct Item(Mesh Mesh, Matrix4x4 World, Material Material, bool CastsShadow, bool IsStill);

    public readonly record struct Light(Vector3 Position, float Radius, Color Color, bool Moves);
}
