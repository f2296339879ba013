/*
 * Adds a tray and three portions to the parent node, with meshes shared between all bundles; only
 * the topping depends on the dish.
 */
namespace Tamsora.Content.Models;

/// <summary>A tray with all that goes into one dish. The chef uses up its three portions in order.</summary>
public sealed class BundleModel
{
    public const float Height = 0.3f;

    private static readonly Mesh Tray = MeshBuilder.Lazy(
        m => m.Lathe(Paint.Straw, default, 9, (0.56, 0), (0.63, 0.24), (0.54, 0.24))
            .Lathe(Paint.Oak, default, 9, (0.54, 0.24), (0, 0.1)));

    /// <summary>
    /// Indexed by the value of RAW_RESOURCE_TYPE. NoodleTray takes its strands from here as well,
    /// so a change of scale shows there too.
    /// </summary>
    internal static readonly Mesh[] Ingredients =
        Food.MeshFor(Food.Ingredients, (m, raw) => Food.Draw(m, raw, default, scale: 0.85));

    /// <summary>
    /// The order of Portions is the order of use, since GoodsPrefabs passes the list on as
    /// m_ObjectByStep.
    /// </summary>
    public BundleModel(Node parent, PRODUCE_TYPE dish)
    {
        parent.AddPart("Tray", Tray);
        Portions =
        [
            parent.AddPart("Vegetable", Ingredients[(int)RAW_RESOURCE_TYPE.VEGETABLE], (-0.26, 0.14, 0.08)),
            parent.AddPart("Noodles", Ingredients[(int)RAW_RESOURCE_TYPE.NOODLE], (0.08, 0.14, -0.26)),
            parent.AddPart("Topping", Ingredients[(int)Food.ToppingOf(dish)], (0.17, 0.16, 0.19), yaw: 45),
        ];
    }

    public List<Node> Portions { get; }
}
