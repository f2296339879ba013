using System.Reflection;
using SkiaSharp;

namespace Tamsora.Engine.Ui;

/// <summary>The two weights of Inter that all text is set in, but for letters that Inter lacks.</summary>
internal static class Fonts
{
    private static readonly Lazy<(SKTypeface Regular, SKTypeface Bold)> Faces = new(Load);

    /// <summary>A font whose widths scale exactly with its size, so text can be measured once for every size.</summary>
    public static SKFont Create(bool bold, float size) => Create(bold ? Faces.Value.Bold : Faces.Value.Regular, size);

    /// <inheritdoc cref="Create(bool, float)"/>
    public static SKFont Create(SKTypeface typeface, float size) => new(typeface, size)
    {
        Subpixel = true,
        LinearMetrics = true,
        Hinting = SKFontHinting.None,
        Edging = SKFontEdging.Antialias,
    };

    // The font package is an assembly with one resource: an index of (path, offset, size) rows, then the files.
    private static (SKTypeface, SKTypeface) Load()
    {
        using var package = new BinaryReader(Resource(typeof(Fonts).Assembly, "InterFonts"));
        var assembly = Assembly.Load(package.ReadBytes((int)package.BaseStream.Length));
        using var archive = new BinaryReader(Resource(assembly, "!AvaloniaResources"));
        int dataStart = sizeof(int) + archive.ReadInt32();
        _ = archive.ReadInt32();
        var files = new Dictionary<string, (int Offset, int Size)>();
        for (int left = archive.ReadInt32(); left > 0; left--)
        {
            files[archive.ReadString()] = (archive.ReadInt32(), archive.ReadInt32());
        }

        return (Face("/Assets/Inter-SemiBold.ttf"), Face("/Assets/Inter-Bold.ttf"));

        SKTypeface Face(string path)
        {
            archive.BaseStream.Position = dataStart + files[path].Offset;
            return SKTypeface.FromData(SKData.CreateCopy(archive.ReadBytes(files[path].Size)));
        }
    }

    private static Stream Resource(Assembly assembly, string name) =>
        assembly.GetManifestResourceStream(name) ?? throw new FileNotFoundException($"The font resource '{name}' is missing.");
}
