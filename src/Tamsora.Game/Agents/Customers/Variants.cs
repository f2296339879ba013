namespace Tamsora.Game.Agents;

/// <summary>Lists of looks of which one at most is shown.</summary>
internal static class Variants
{
    public static void ShowOne(IReadOnlyList<Node> looks) => Show(looks, Rng.Looks.Range(0, looks.Count));

    public static void HideAll(IReadOnlyList<Node> looks) => Show(looks, -1);

    private static void Show(IReadOnlyList<Node> looks, int shown)
    {
        for (int i = 0; i < looks.Count; i++)
        {
            looks[i].Active = i == shown;
        }
    }
}
