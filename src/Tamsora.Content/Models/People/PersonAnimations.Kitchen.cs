/*
 * Lists the clips for cooking, serving and carrying food, with the poses that several of them
 * share. A clip that plays once names its successor as text, and that may sit in another table:
 * Waiter_Urge leads to CrossArm among the staff clips.
 */
namespace Tamsora.Content.Models;

public static partial class PersonAnimations
{
    private static AnimationState[] Kitchen() =>
    [
        Loop("Idle_no_stack", 3.2f, Stand),
        Loop("pho_making_sequence", 5f, Cook),
        Loop("hot_pot_meat_sequence", 1.3f, p => Chop(p.Body(0, 7 * p.Wave()), 1, 4)),
        Once("hot_pot_meat_throw", 0.5f, "Idle_no_stack", Toss),
        Loop("Serving", 1.1f, p => p.Body(9, 6 * p.Wave()).Head(6).Left(84 + 12 * p.Wave(2), 0, 18)
            .Right(98 - 18 * p.Wave(2), 0, 18 + 14 * p.Wave(2, 0.25f))),
        Loop("IdleBringFood", 3.2f, p => p.Breathe().Carry()),
        Loop("WalkStackBowl", 0.7f, p => p.Stride(30, 0.04f).Carry().Head(-4)),
        Once("ThrowFood", 0.5f, Standing, Toss),
        Once("Waiter_Urge", 2.4f, "CrossArm", p => p.Right(18, 132 + 24 * p.Wave(5)).Left(14, 30).Lift(0.16f * p.Beat(5))
            .Head(-8).Mouth(1.4f * p.Beat(5))),
    ];

    /// <summary>Chops, turns to stir the pot, then seasons with a flourish.</summary>
    private static Posture Cook(Posture p)
    {
        // The two windows overlap from 0.77 to 0.82, where one weight falls as the other rises. At
        // 0.795 both are 0.5, so the chopping weight, 1 minus both, stays at 0 instead of
        // flickering back.
        float stirring = p.During(0.42f, 0.82f, 0.05f);
        float seasoning = p.During(0.77f, 1, 0.05f);
        return Chop(p, 1 - stirring - seasoning, 16)
            .Body(8 * stirring - 4 * seasoning, 26 * stirring)
            .Right(stirring * (104 + 10 * p.Wave(9)), 0, stirring * 18 * p.Wave(9, 0.25f))
            .Left(20 * stirring + seasoning * (138 + 9 * p.Wave(24)), 30 * stirring, 10 * seasoning)
            .Right(30 * seasoning, 28 * seasoning).Eyes(1 - seasoning);
    }

    /// <summary>
    /// Weight scales the whole pose, so Cook can fade it out.
    /// </summary>
    private static Posture Chop(Posture p, float weight, float strokes) =>
        p.Body(7 * weight).Head(weight * (7 + 2 * p.Beat(strokes))).Left(78 * weight, 0, 20 * weight)
            .Right(weight * (76 + 42 * p.Beat(strokes)), 0, 12 * weight);

    /// <summary>
    /// Beat returns to 0 at the end, so the arms go from 72 to 110 degrees and back.
    /// </summary>
    private static Posture Toss(Posture p) => p.Arms(72 + 38 * p.Beat(), 6).Body(15 * p.Beat()).Mouth(0.8f);
}
