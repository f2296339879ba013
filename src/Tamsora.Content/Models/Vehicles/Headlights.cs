namespace Tamsora.Content.Models;

/// <summary>Lit lamps and the pool of light ahead of a vehicle.</summary>
internal static class Headlights
{
    private static readonly Mesh Lamps = MeshBuilder.Lazy(m => Coachwork.Lamps(m, Paint.Lamp, nose: 0.03, size: 0.29));

    /// <summary>Adds them, switched off, to a vehicle whose front is at <paramref name="nose"/>.</summary>
    public static Node AddTo(Node vehicle, double nose, bool withLamps = true)
    {
        var lights = vehicle.AddChild("Lights", new Vector3(0, 0, (float)nose)).Hidden();
        lights.Add(new MeshVisual(Lamps) { Material = Material.Plain with { Unlit = 1 }, Enabled = withLamps });
        lights.AddChild("Beam", new Vector3(0, 1, withLamps ? 2.6f : 0)).Add(new NightLight(Paint.Lamp, radius: 4) { Moves = true });
        return lights;
    }
}
