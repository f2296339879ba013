namespace Tamsora.Content.Models;

/// <summary>Everything a person can do. Any person can play any of it.</summary>
public static partial class PersonAnimations
{
    private const string Standing = "IdleNoStack";
    private const float CrossFade = 0.18f;

    /// <summary>Everyone looks up by this many degrees, or the camera would see little but hair.</summary>
    private const float ChinUp = 18;

    private delegate Posture Posing(Posture posture);

    /// <summary>What a diner may do to pass the time in the queue.</summary>
    public static IReadOnlyList<string> QueueFidgets { get; } = ["Diner_Wait_1", "Diner_Wait_2", "Diner_Wait_3", "Diner_Wait_4"];

    public static AnimationSet All { get; } = new([.. Common(), .. Guests(), .. Kitchen(), .. Staff()]);

    private static AnimationState[] Common() =>
    [
        Loop(Standing, 3.2f, Stand),
        Loop("IdleStack", 3.2f, p => p.Breathe().Carry()),
        Loop("WalkNoStack", 0.62f, p => p.Stride(38, 0.13f).SwingArms(36).Body(4)),
        Loop("WalkStack", 0.62f, p => p.Stride(34, 0.06f).Carry()),
        Loop("RunNoStack", 0.44f, p => p.Stride(56, 0.24f).SwingArms(64, 12).Body(14).Mouth(0.8f)),
    ];

    private static Posture Stand(Posture p) =>
        p.Breathe().Arms(3 * p.Wave(), 3 + 2 * p.Wave()).Head(0, 9 * p.Wave(), 2 * p.Wave(1, 0.25f));

    private static AnimationState Loop(string name, float seconds, Posing posing) =>
        Once(name, seconds, next: null, posing) with { Loops = true };

    private static AnimationState Once(string name, float seconds, string? next, Posing posing) =>
        new(name, seconds, (progress, bones) => posing(new Posture(bones, progress).Head(-ChinUp)))
        {
            Next = next,
            Fade = CrossFade,
        };
}
