namespace Tamsora.Content.Models;

/// <summary>The tray on which fresh noodles go from the press to the drying rack.</summary>
internal static class NoodleTray
{
    public const int StrandCount = 6;

    public static Mesh Board { get; } = MeshBuilder.Lazy(m => m.Box(Paint.Oak, default, (1.6, 0.1, 1), bevel: 0.04));

    public static List<Node> AddStrands(Node tray) =>
    [
        .. Enumerable.Range(0, StrandCount).Select(i => tray.AddPart(
            "Strand", BundleModel.Ingredients[(int)RAW_RESOURCE_TYPE.NOODLE], ((i % 3 - 1) * 0.5, 0.1, i / 3 * 0.46 - 0.23))),
    ];
}
