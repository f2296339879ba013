/*
 * Makes the drawings for hair, whiskers and glasses, which Head runs with the origin at the middle
 * of the skull and +z towards the face. Most hairstyles begin with Crop and add shapes with +, so
 * they need no separate crop. Sizes are set against a skull with radii of 0.66, 0.58 and 0.6: a
 * shape must reach past these to be seen.
 */
namespace Tamsora.Content.Models;

/// <summary>Hair styles, whiskers and glasses, drawn about the middle of a head.</summary>
internal static class Hair
{
    /// <summary>The plain crop that the other styles start from, and all that shows under a hat.</summary>
    public static Drawing Crop(Color color) => m =>
    {
        // The half-shell is slightly larger than the skull, and tipping it 40 degrees back
        // uncovers the face while covering the nape.
        using var back = m.At((0, -0.02, -0.02), pitch: -40);
        m.Dome(color, default, (0.71, 0.68, 0.66), sides: 12);
    };

    /// <summary>A swept fringe, for those who wear no hat that it would poke through.</summary>
    public static Drawing Fringe(Color color) => m =>
    {
        using var sweep = m.At((0.12, 0.43, 0.31), roll: -16, pitch: 28);
        m.Sphere(color.Lighter(0.06f), default, (0.46, 0.2, 0.26), sides: 8);
    };

    public static Drawing Parted(Color color) => Crop(color) + Fringe(color);

    public static Drawing Spiky(Color color) => Crop(color) + (m =>
    {
        // The tufts share the head's centre and fan out by angle alone. Each starts at 0.54, below
        // the crop's surface, so its open base stays hidden, and ends in a point at 0.95.
        foreach (var (pitch, roll) in new[] { (34, 0), (14, 32), (14, -32), (-6, 0), (-30, 24), (-30, -24) })
        {
            using var tuft = m.At(default, pitch: pitch, roll: roll);
            m.Lathe(color, default, 5, (0.26, 0.54), (0, 0.95));
        }
    });

    public static Drawing Bob(Color color) =>
        Crop(color) + (m => m.Sphere(color, (0, -0.14, -0.2), (0.8, 0.52, 0.56), sides: 10));

    public static Drawing Long(Color color) =>
        Crop(color) + (m => m.Sphere(color, (0, -0.36, -0.3), (0.72, 0.78, 0.42), sides: 8));

    public static Drawing Bun(Color color) => Crop(color) + (m => m
        .Sphere(color, (0, 0.74, -0.24), 0.29, sides: 8)
        .Tube(Paint.Red, 0.035, 4, (-0.46, 0.68, -0.24), (0.46, 0.92, -0.24)));

    public static Drawing Bunches(Color color) => Crop(color) + (m => m.Mirrored(() => m
        .Sphere(color, (0.6, 0.48, -0.1), 0.27, sides: 7)));

    public static Drawing Ponytail(Color color) => Crop(color) + (m => m
        .Sphere(Paint.Red, (0, 0.36, -0.62), 0.14, sides: 5)
        .Sphere(color, (0, 0.02, -0.82), (0.24, 0.46, 0.22), sides: 7));

    public static Drawing Curls(Color color) => Crop(color) + (m =>
    {
        using var back = m.At((0, 0.02, -0.04), pitch: -26);
        // One puff on top and seven in a ring about the tilted axis.
        m.Sphere(color, (0, 0.5, 0), (0.5, 0.34, 0.5), sides: 6).Around(7, _ => m.Sphere(color, (0, 0.26, 0.52), 0.3, sides: 6));
    });

    /// <summary>
    /// Leaves out Crop: this ring tops out at y 0.28, so the skull shows bare above it up to 0.58.
    /// </summary>
    public static Drawing Balding(Color color) => m => m.Sphere(color, (0, -0.02, -0.2), (0.72, 0.3, 0.5), sides: 8);

    public static Drawing Moustache(Color color) => m => m.Mirrored(() =>
    {
        using var half = m.At((0.14, -0.12, 0.575), yaw: 14, roll: -12);
        m.Sphere(color, default, (0.18, 0.07, 0.07), sides: 5);
    });

    /// <summary>
    /// Includes the moustache, so passing both would draw it twice.
    /// </summary>
    public static Drawing Beard(Color color) =>
        Moustache(color) + (m => m.Sphere(color, (0, -0.43, 0.27), (0.44, 0.25, 0.29), sides: 7));

    public static Drawing Glasses(Color frame) => m => m.Mirrored(() =>
    {
        // Pitching by 90 degrees turns the lathe's axis forwards, so the profile's second number
        // is depth. Relative to the head's centre the eyes are at (±0.25, 0.02, 0.552), and the
        // frame sits 0.048 in front of them; keep this in step with Anatomy.Eyes.
        using var lens = m.At((0.25, 0.02, 0.6), yaw: 14, pitch: 90);
        m.Lathe(frame, default, 8, (0.235, -0.05), (0.225, 0.02), (0.17, 0.02));
    });

    public static Drawing Shades(Color frame) => Glasses(frame) + (m => m.Mirrored(() =>
    {
        // The disc's radius of 0.19 overlaps the frame's inner 0.17, leaving no gap, and z 0.63
        // puts it just before the rim at about 0.62.
        using var lens = m.At((0.25, 0.02, 0.63), yaw: 14, pitch: 90);
        m.Disc(Paint.Ink, default, 0.19, sides: 8);
    }));
}
