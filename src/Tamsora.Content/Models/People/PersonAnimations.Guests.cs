/*
 * Lists the clips of guests who walk, queue, order, eat and throw money, and the poses behind the
 * longer ones. PersonAnimations.All joins this table with the others, and clips are played by
 * name. Turns add up on top of the raised chin, so a pose may touch a joint more than once. Whole
 * counts in Wave and Beat bring a loop back to its starting pose without a jump.
 */
namespace Tamsora.Content.Models;

public static partial class PersonAnimations
{
    /// <summary>
    /// The four Diner_Wait clips play once and lead back to the standing idle. QueueFidgets repeats
    /// their names as text, so rename them in both places.
    /// </summary>
    private static AnimationState[] Guests() =>
    [
        Loop("WalkHungry", 0.7f, p => p.Stride(30, 0.07f).Body(13).Head(4).Left(34, 0, 58).Right(40 + 8 * p.Wave(2), 0, 62)),
        Loop("WalkAngry", 0.5f, p => p.Stride(46, 0.18f).SwingArms(52, 24).Body(13).Head(6, 10 * p.Wave()).Frown()),
        Loop("walk_customer_satisfied", 0.8f, Stroll),
        Once("Diner_Wait_1", 2.6f, Standing, CheckWatch),
        Once("Diner_Wait_2", 2.8f, Standing, p => p.Body(0, 14 * p.Wave(), -12 * p.Wave()).Head(-6, 38 * p.Wave()).Blink()),
        Once("Diner_Wait_3", 2.4f, Standing, Stretch),
        Once("Diner_Wait_4", 3f, Standing, p => p.CrossArms().Legs(0, 18 * p.Beat(8)).Head(0, 0, 7 * p.Wave(2)).Blink()),
        Loop("Diner_Order", 3f, Order),
        Loop("Diner_Wait_Food_1", 4f, AwaitFood),
        Loop("Diner_Wait_Food_2", 1.2f, p => p.Sit().Body(5).Arms(92 + 26 * p.Beat(3), 8).Lift(0.06f * p.Beat(3)).Frown()),
        Loop("Diner_Eat_Food_1", 1.5f, Eat),
        Loop("sit_eat_food", 1.5f, Eat),
        Loop("Sit_Satisfied", 2f, p => p.Sit().Body(-9).Head(-8, 0, 6 * p.Wave()).Arms(38 + 10 * p.Beat(4), 0, 55).Eyes(0)),
        Loop("stand_vip_spray_money_1", 1.6f, SprayMoney),
        Loop("stand_vip_spray_money_2", 1f, ScatterMoney),
    ];

    /// <summary>
    /// The left arm swings against the left leg, as in a natural walk, while the right stays raised
    /// near the belly.
    /// </summary>
    private static Posture Stroll(Posture p) =>
        p.Stride(34, 0.2f).Body(-7).Head(-5, 0, 8 * p.Wave()).Left(-28 * p.Wave(), 22).Right(36 + 9 * p.Wave(2), 0, 58)
            .Eyes(0).Mouth(0.7f);

    private static Posture CheckWatch(Posture p)
    {
        // Rises over the first fifth and falls over the last: at progress 0.1 it is 0.5, which
        // puts the arm at 44 degrees.
        float looking = p.During(0, 1, 0.2f);
        return p.Left(88 * looking, 0, 48 * looking).Head(20 * looking, -16 * looking).Blink();
    }

    private static Posture Stretch(Posture p)
    {
        float reach = p.During(0, 1, 0.3f);
        return p.Arms(10 * reach, 135 * reach).Body(-9 * reach).Head(-14 * reach).Eyes(1 - reach).Mouth(1.6f * reach);
    }

    private static Posture Order(Posture p)
    {
        // Lifts the arm from 30 to about 115 degrees; the mouth moves only while pointing.
        float pointing = p.During(0.05f, 0.55f, 0.12f);
        return p.Breathe().Right(30 + pointing * (85 + 10 * p.Wave(6)), 8).Left(12).Head(5 * p.Wave(3) - 8 * pointing)
            .Mouth(pointing * p.Beat(12));
    }

    private static Posture AwaitFood(Posture p) =>
        p.Sit().Breathe().Arms(74, 0, 14).Legs(11 * p.Wave(4), -11 * p.Wave(4)).Head(-3, 22 * p.Wave(), 4 * p.Wave(2));

    private static Posture Eat(Posture p)
    {
        // Full from 0.55 to 0.70 of the clip, when the arm is at 122 degrees and the eyes are
        // nearly shut.
        float bite = p.During(0.3f, 0.95f, 0.25f);
        return p.Sit().Body(13 - 9 * bite).Head(4 - 9 * bite + 3 * p.Wave(5)).Left(88, 0, 16)
            .Right(100 + 22 * bite, 0, 14 + 30 * bite).Mouth(1.3f * bite * p.Beat(6)).Eyes(1 - bite);
    }

    private static Posture SprayMoney(Posture p) =>
        p.Body(-9, 32 * p.Wave()).Right(122 + 6 * p.Wave(10), 0, 8).Left(20, 42).Head(-8).Lift(0.08f * p.Beat(4)).Mouth(1.2f);

    /// <summary>
    /// Max drops the negative half of the wave; without it the figure would sink below its resting
    /// height instead of hopping.
    /// </summary>
    private static Posture ScatterMoney(Posture p) =>
        p.Left(42, 16).Right(95 + 62 * p.Wave(), 26).Body(-6 * p.Wave(), 12 * p.Wave()).Lift(0.22f * Math.Max(0, p.Wave()))
            .Eyes(0).Mouth(1.2f);
}
