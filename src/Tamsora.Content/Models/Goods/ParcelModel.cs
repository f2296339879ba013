/*
 * Builds the box from three bones, the body and two flaps, and gives it an Animator. The Fold
 * animation addresses the bones by their position in Parts, so both must keep the same order.
 */
namespace Tamsora.Content.Models;

/// <summary>A take-away box. It stands closed ("Idle_Finished") or is folded shut flap by flap ("Fold").</summary>
public sealed class ParcelModel(Node parent)
{
    public const float Height = 0.62f;

    private const float Half = 0.45f;
    private const float OpenAngle = 125;

    private static readonly AnimationSet Folding = new(
        new AnimationState("Idle_Finished"),
        new AnimationState("Fold", 2.2f, (progress, bones) =>
        {
            bones[0].Scale.Y = Math.Min(1, 0.1f + progress * 4);
            // The flaps close one after the other: this one turns from progress 0.45 to 0.7, the
            // other from 0.7 to 0.95. The body is at full height by 0.225, before either moves.
            bones[1].Turn.Z = -OpenAngle * (1 - Math.Clamp(progress * 4 - 1.8f, 0, 1));
            bones[2].Turn.Z = OpenAngle * (1 - Math.Clamp(progress * 4 - 2.8f, 0, 1));
        }));

    private static readonly (Bone, Mesh)[] Parts =
    [
        (new Bone(Vector3.Zero), MeshBuilder.Lazy(m => m
            .Taper(Paint.White, default, (0.72, 0.56, 0.72), 2 * Half, 2 * Half)
            .Taper(Paint.Teal, (0, 0.18, 0), (0.8, 0.2, 0.8), 0.865, 0.865)
            .Tile(Paint.Cardboard, (0, 0.565, 0), 0.8, 0.8))),
        Flap(1),
        Flap(-1),
    ];

    public Animator Animator { get; } = parent.AddMechanism("Box", default, Folding, Parts);

    /// <summary>
    /// The bone sits on the box's edge as the hinge, with the body as its parent. Each flap is Half
    /// wide, so the two meet in the middle.
    /// </summary>
    private static (Bone, Mesh) Flap(int side) => (
        new Bone(new Vector3(side * Half, 0.57f, 0), Parent: 0),
        MeshBuilder.Lazy(m => m
            .Box(Paint.White, (side * Half / 2, 0.57, 0), (Half, 0.03, 2 * Half))
            .Tile(Paint.Red, (side * 0.07, 0.605, 0), 0.14, 2 * Half)));
}
