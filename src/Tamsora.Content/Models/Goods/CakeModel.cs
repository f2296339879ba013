/*
 * Adds every part of the cake to the parent at its finished place and sorts the nodes into Inside,
 * Outside and Box. GoodsPrefabs hands these groups to FinishedProduct_Cake; here only the box
 * starts hidden.
 */
namespace Tamsora.Content.Models;

/// <summary>The cake that the production line builds layer by layer, and the packing line puts in a box.</summary>
public sealed class CakeModel
{
    public const float Height = 0.75f;

    /// <summary>
    /// Serves as both the thickness of a layer and the step between layers, so they touch without
    /// gaps. Starting at 0.03, the five end at 0.53, which is where the berries are placed.
    /// </summary>
    private const double LayerHeight = 0.1;

    private static readonly Mesh[] Layers =
    [
        .. new[] { Paint.Straw, Paint.Lime, Paint.Straw, Paint.Coral, Paint.Straw }
            .Select(
                color => MeshBuilder.Lazy(m => m.Cylinder(color, default, 0.4, LayerHeight, sides: 8), skipsUndersides: true)),
    ];

    private static readonly Mesh Berry = MeshBuilder.Lazy(m => m.Sphere(Paint.Red, (0, 0.08, 0), 0.11, sides: 5));
    /// <summary>
    /// A shell around the layers: its radius of 0.44 clears their 0.4, and its top clears their
    /// 0.53. The icing goes around it in turn at 0.46.
    /// </summary>
    private static readonly Mesh Cream =
        MeshBuilder.Lazy(m => m.Lathe(Paint.White, default, 8, (0.44, 0.03), (0.44, 0.54), (0, 0.55)));
    private static readonly Mesh Piping =
        MeshBuilder.Lazy(m => m.Torus(Paint.Pink, (0, 0.09, 0), 0.45, 0.06, sides: 8, tubeSides: 3));
    private static readonly Mesh Icing =
        MeshBuilder.Lazy(m => m.Lathe(Paint.Pink, default, 8, (0.46, 0.44), (0.46, 0.56), (0, 0.58)));

    /// <summary>
    /// The red bands are slightly larger than the carton, 1.06 against 1.04 and 0.745 against 0.73,
    /// so that they show on its surface.
    /// </summary>
    private static readonly Mesh Carton = MeshBuilder.Lazy(
        m => m.Slab(Paint.Mint, default, (1.04, 0.73, 1.04), bevel: 0.04)
            .Box(Paint.Red, default, (0.16, 0.745, 1.06)).Box(Paint.Red, default, (1.06, 0.745, 0.16)),
        skipsUndersides: true);

    public CakeModel(Node parent)
    {
        // Scaled down, the saucer is 0.99 across and fits inside the carton's 1.04.
        parent.AddPart("Plate", DishModel.Saucer).LocalScale = new Vector3(0.9f);
        Inside =
        [
            .. Layers.Select((layer, i) => parent.AddPart("Layer", layer, (0, 0.03 + i * LayerHeight, 0))),
            parent.AddPart("Berry", Berry, (-0.14, 0.53, 0.08)),
            parent.AddPart("Berry", Berry, (0.14, 0.53, -0.08)),
        ];
        Outside = [parent.AddPart("Cream", Cream), parent.AddPart("Piping", Piping), parent.AddPart("Icing", Icing)];
        Box = parent.AddPart("Box", Carton).Hidden();
    }

    /// <summary>Five layers and two berries, in the order they are dropped on.</summary>
    public List<Node> Inside { get; }

    /// <summary>Cream, piping and icing.</summary>
    public List<Node> Outside { get; }

    public Node Box { get; }
}
