namespace Tamsora.Engine.Rendering;

/// <summary>A scene's light by day and by night, and how far the night has come.</summary>
public sealed class Lighting
{
    /// <summary>The way the sunlight travels.</summary>
    public Vector3 SunDirection { get; init; } = Vector3.Normalize(new Vector3(-0.55f, -1f, -0.2f));

    public Color Sun { get; init; } = Color.Hex(0xFFF1D6);

    public Color Sky { get; init; } = Color.Hex(0xB4C4E6);

    public Color Moon { get; init; } = Color.Hex(0x8296D2);

    public Color NightSky { get; init; } = Color.Hex(0x5A68A8);

    /// <summary>What shows where there is nothing.</summary>
    public Color Background { get; init; } = Color.Hex(0x9CCB7A);

    /// <summary>0 at noon, 1 in full night.</summary>
    public float Night { get; set; }
}
