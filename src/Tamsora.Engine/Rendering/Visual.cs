namespace Tamsora.Engine.Rendering;

/// <summary>A component that is seen in the 3D view. It is asked for its meshes only when a frame is drawn.</summary>
public abstract class Visual : Component
{
    public Material Material { get; set; } = Material.Plain;

    /// <summary>Adds this frame's meshes to the list. Must change nothing that the simulation can see.</summary>
    public abstract void Draw(DrawList list);
}
