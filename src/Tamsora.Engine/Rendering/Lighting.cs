namespace Tamsora.Engine.Rendering;

/// <summary>A scene's light by day and by night, and how far the night has come.</summary>
public sealed record Lighting
{
    /// <summary>The way the sunlight travels.</summary>
    public Vector3 SunDirection { get; init; } = Vector3.Normalize(new Vector3(0.12f, -1f, -0.68f));

    public Color Sun { get; init; } = Color.Hex(0xFFF8E8);

    public Color Sky { get; init; } = Color.Hex(0xB9BEDA);

    public Color Moon { get; init; } = Color.Hex(0x93A4E0);

    public Color NightSky { get; init; } = Color.Hex(0x6F7BBE);

    /// <summary>What shows where there is nothing.</summary>
    public Color Background { get; init; } = Color.Hex(0x9CCB7A);

    /// <summary>0 at noon, 1 in full night.</summary>
    public float Night { get; set; }

    /// <summary>The light that falls, at this hour, on a face turned to the sun or moon.</summary>
    public Color Direct => Color.Lerp(Sun, Moon, Night);

    /// <summary>The light that is left, at this hour, in the shade.</summary>
    public Color Ambient => Color.Lerp(Sky, NightSky, Night);
}
