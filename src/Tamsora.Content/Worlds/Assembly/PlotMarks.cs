/*
 * Makes what shows in place of an unbuilt station: a marker with a bobbing plus, and a translucent
 * preview of the model. Both lie on the same kind of marked-out patch, whose mesh is cached by
 * area, and both are returned hidden, so the caller decides when either shows.
 */
using System.Collections.Concurrent;

namespace Tamsora.Content.Worlds;

/// <summary>What stands for a station that is not built yet.</summary>
internal static class PlotMarks
{
    private static readonly Color Green = Color.Hex(0x58C24A);
    private static readonly Color Blueprint = Color.Hex(0x4DA3F5).WithAlpha(0.72f);
    private static readonly Material Ghostly = new(Color.White.WithAlpha(0.75f), Flash: 0.2f, Unlit: 0.3f);
    private static readonly ConcurrentDictionary<Area, Mesh> Patches = new();

    private static readonly Mesh Plus = MeshBuilder.Lazy(m =>
    {
        using (m.At((0, 1.3, 0), yaw: 45, pitch: 45))
        using (m.Glowing())
        {
            m.Cylinder(Paint.White, (0, -0.2, 0), 1.1, 0.24, sides: 20, bevel: 0.06);
            m.Cylinder(Green, default, 0.92, 0.14, sides: 20, bevel: 0.06);
            m.Slab(Paint.White, (0, 0.14, 0), (1.15, 0.12, 0.36), 0.04).Slab(Paint.White, (0, 0.14, 0), (0.36, 0.13, 1.15), 0.04);
        }
    });

    /// <summary>
    /// The sine makes one full turn as t goes from 0 to 1: the offset is 0.18 at a quarter and 0
    /// again at the end, so the loop has no jump.
    /// </summary>
    private static readonly AnimationSet Bobbing = new(
        new AnimationState("Bob", 1.6f, (t, bones) => bones[0].Offset.Y = 0.18f * MathF.Sin(t * MathF.Tau)) { Loops = true });

    public static Node AddMarker(Node station, Area patch)
    {
        var marker = station.AddPart("Plot", MarkingsOf(patch)).Hidden();
        marker.AddMechanism("Plus", patch.Centre, Bobbing, (new Bone(Vector3.Zero), Plus)).Node.Yaw = 0;
        return marker;
    }

    public static Node AddPreview(Node station, Area patch, Mesh model)
    {
        var preview = station.AddPart("Preview", MarkingsOf(patch)).Hidden();
        preview.Add(new MeshVisual(model) { Material = Ghostly });
        return preview;
    }

    /// <summary>
    /// Threads that race for a new area may both run the factory, but GetOrAdd gives them the one
    /// mesh that was stored.
    /// </summary>
    private static Mesh MarkingsOf(Area patch) => Patches.GetOrAdd(patch, area => MeshBuilder.Lazy(m =>
    {
        Floors.Fill(m, Blueprint, area, 0.02);
        using (m.Glowing(0.6))
        {
            Floors.Outline(m, Paint.White, area, 0.18, 0.03, dash: 0.55);
        }
    }));
}
