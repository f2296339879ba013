namespace Tamsora.Game.Core;

/// <summary>
/// A red notice that pops up over its parent, shakes its head and fades: the answer to a tap that can't be paid for.
/// </summary>
public sealed class Alert : Widget
{
    private const string Quiet = "Idle";
    private const string Arlert = "Arlert";
    private const float Seconds = 1.6f;

    private static readonly AnimationSet Animations = new(
        new AnimationState(Quiet),
        new AnimationState(Arlert, Seconds, (t, bones) =>
        {
            bones[0].Scale = new Vector3(Ease.OutBack.At(t * 8));
            bones[0].Offset.X = 22 * MathF.Sin(t * 60) * Math.Max(0, 1 - t * 2.5f);
            bones[0].Alpha = Math.Min(1, (1 - t) * 6);
        })
        { Next = Quiet });

    private readonly Animator m_Anim = new(Animations);

    public Alert(string text) : base(Kit.Tag(text).Padded(30, 10, 30, 12)) =>
        this.With(m_Anim).At(Anchor.Top, down: -76).ShownWhen(() => m_Anim.IsIn(Arlert));

    public void Play() => m_Anim.SetTrigger(Arlert);
}
