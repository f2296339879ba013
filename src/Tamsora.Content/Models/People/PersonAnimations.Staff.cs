/*
 * Lists the clips of cashiers, riders, farmers, builders and idle staff. Loop and Once give them
 * the common cross-fade, which Sleep and WakeUp then replace with longer ones so that the body
 * eases into lying down and getting up. WakeUp borrows the guests' Stretch.
 */
namespace Tamsora.Content.Models;

public static partial class PersonAnimations
{
    /// <summary>
    /// CrossArm and IdleCrossedArm are two names for one pose, and each is asked for by name
    /// elsewhere, so keep both.
    /// </summary>
    private static AnimationState[] Staff() =>
    [
        Loop("Cashier_Order", 2.4f, p => p.Breathe().Left(80 + 9 * p.Wave(7), 0, 12).Right(84 - 12 * p.Wave(7), 0, 12)
            .Head(11 * p.During(0.4f, 1, 0.12f) - 3).Mouth(p.During(0, 0.4f) * p.Beat(12))),
        Loop("CrossArm", 3.4f, WaitWithCrossedArms),
        Loop("Sleep", 3.4f, Snore) with { Fade = 0.8f },
        Once("WakeUp", 1.5f, Standing, Stretch) with { Fade = 0.45f },
        Loop("Shiper_Ride", 0.5f, p => p.Lift(0.5f + 0.015f * p.Wave(2)).Legs(52, 52).Body(9).Arms(88, 4)),
        Loop("Farmer_Idle", 4f, p => Stand(p).Right(125 * p.During(0.1f, 0.5f), 0, 24 * p.Wave(5) * p.During(0.1f, 0.5f))),
        Loop("Farmer_Harvest", 0.8f, p => p.Body(32, 20 * p.Wave()).Left(62).Right(74, 8, 42 * p.Wave(1, 0.5f))),
        Loop("Farmer_Walk_Bag", 0.8f, p => p.Stride(28, 0.06f).Carry().Body(-5)),
        Loop("Farmer_Throw_Bag", 0.75f, p => p.Body(24 + 7 * p.Wave(2)).Arms(84 + 10 * p.Wave(2), 0, 4)),
        Loop("IdleWriting", 3f, p => p.Breathe().Left(68, 0, 28).Right(80 + 4 * p.Wave(12), 0, 36 + 7 * p.Wave(3))
            .Head(15 - 20 * p.During(0.7f, 1))),
        Loop("IdleCrossedArm", 3.4f, WaitWithCrossedArms),
        Loop("IdleTalking", 2.8f, p => p.Breathe().Left(48 + 22 * p.Wave(2), 24).Right(62 + 30 * p.Wave(3), 22)
            .Body(0, 9 * p.Wave()).Head(5 * p.Wave(4), 12 * p.Wave()).Mouth(p.Beat(14))),
        Loop("Build_Hammer", 0.55f, p => p.Body(16 - 11 * p.Beat()).Left(66, 0, 18).Right(48 + 84 * p.Beat(), 0, 8).Head(4)),
        Loop("Build_Saw", 0.6f, p => p.Body(19 + 5 * p.Wave(), -14 * p.Wave()).Left(52, 10).Right(42 + 24 * p.Wave(), 0, 8)
            .Legs(16, -12)),
    ];

    /// <summary>
    /// Beat gives eight foot taps in a clip, but During fades them out by the middle: about four
    /// taps, then a rest.
    /// </summary>
    private static Posture WaitWithCrossedArms(Posture p) =>
        p.Breathe().CrossArms().Head(-2, 16 * p.Wave()).Legs(0, 14 * p.Beat(8) * p.During(0, 0.5f));

    /// <summary>
    /// One breath lasts the whole clip, and the mouth's height runs from 1.2 to 2.6 times normal.
    /// </summary>
    private static Posture Snore(Posture p) =>
        p.LieBack().Body(2 * p.Wave()).Head(24, 16).Left(8, 40).Right(36 + 4 * p.Wave(), 0, 50).Legs(0, 14).Eyes(0)
            .Mouth(0.9f + 0.7f * p.Wave());
}
