namespace Tamsora.Content.Icons;

/// <summary>The SVG files of this folder. An icon's name is its file name, whichever subfolder it is in.</summary>
/// <remarks>All are 128 units square, with a 5-unit outline in the brown ink and the light falling from the top left.</remarks>
public static class IconSet
{
    private const string Prefix = "Icons/";

    /// <summary>Larger illustrations are found by name in the same way, but keep none of the icons' measures.</summary>
    private const string PicturePrefix = "Pictures/";

    public static IconLibrary Library { get; } = new(Open);

    public static IEnumerable<string> Names => typeof(IconSet).Assembly.GetManifestResourceNames()
        .Where(resource => resource.StartsWith(Prefix, StringComparison.Ordinal))
        .Select(resource => resource[Prefix.Length..]);

    private static Stream? Open(string name) => typeof(IconSet).Assembly.GetManifestResourceStream(Prefix + name)
        ?? typeof(IconSet).Assembly.GetManifestResourceStream(PicturePrefix + name);
}
