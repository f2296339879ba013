/*
 * Animates a rank-up on top of a card view. Play starts an animator state, and the pose methods
 * derive scale, colour and position from its elapsed seconds, so they keep no progress of their
 * own. The charge runs up to StarAt, when a signal fires the burst, and Kick and the flare then
 * fade until the state returns to idle. The card's data must already hold the new rank when Play
 * is called.
 */
using SkiaSharp;

namespace Tamsora.Game.Cards;

/// <summary>A card on its rays. At a rank-up it draws its pieces in, trembles, and springs out with the new star.</summary>
public sealed class RankUpEffect : Widget
{
    private const string Idle = "idle";
    private const string NewStar = "newStar";
    private const int LowestRank = 2;

    /// <summary>Every rank up to this one has a grander burst than the last.</summary>
    private const int GrandestRank = 5;

    // The moments of a rank-up, in seconds.
    private const float StarAt = 0.66f;
    private const float SettledAt = 1.3f;
    private const float EndAt = 2.1f;

    private const int Pieces = 8;

    private static readonly Sprite Piece = "card-piece";

    /// <summary>
    /// The second argument of Range is a count: from 2, four states make rankup2 to rankup5. Each
    /// lasts EndAt seconds, signals once at StarAt and falls back to idle.
    /// </summary>
    private static readonly AnimationSet Animations = new(
    [
        new AnimationState(Idle),
        .. Enumerable.Range(LowestRank, GrandestRank - 1)
            .Select(rank => new AnimationState($"rankup{rank}", EndAt) { Next = Idle, Signals = [(StarAt, NewStar)] }),
    ]);

    private readonly Animator m_Anim = new(Animations);
    private readonly StarBurst m_Burst = new();

    public RankUpEffect()
    {
        var rays = new Widget(new Rays(Color.White).Covering()).Sized(640).At(Anchor.Center).Live(PoseRays);
        // The glow climbs to 0.7 during the charge, jumps to 1 at the star and is gone 0.3 seconds
        // later.
        var flash = CardKit.Glow(1000)
            .Live(glow => glow.Alpha = IsCharging ? 0.7f * Charge * Charge : 1 - Between(StarAt, StarAt + 0.3f));
        var banner = Kit.Number(size: 72).Padded(60, 4, 60, 18).On(Theme.Plump(Theme.Red, 100))
            .At(Anchor.Center, down: 216).Live(PoseBanner)
            .Showing(() => LocalizeManager.GetTextByID("Cards_NewRank", View.Rank));
        this.Tall(520).With(m_Anim).With(
            rays,
            View.At(Anchor.Center).Live(PoseCard),
            flash.ShownWhen(() => IsPlaying),
            new Drawing(PaintPieces).At(Anchor.Center).ShownWhen(() => IsCharging),
            m_Burst,
            banner.ShownWhen(() => IsPlaying && !IsCharging));
        // Rank 3 throws 45 stars, and rank 5 or above 75.
        m_Anim.Signal += _ => m_Burst.Play(Color, count: 15 * Math.Min(View.Info.m_Rank, GrandestRank), reach: 560);
    }

    public CardView View { get; } = new(380);

    /// <summary>Swings from 1 to rest as the new star lands, for what should jump with it.</summary>
    public float Kick => IsPlaying && !IsCharging ? 1 - Ease.OutElastic.At(Between(StarAt, SettledAt + 0.3f)) : 0;

    private bool IsPlaying => !m_Anim.IsIn(Idle);

    private bool IsCharging => IsPlaying && Seconds < StarAt;

    private float Charge => IsCharging ? Seconds / StarAt : 0;

    /// <summary>
    /// Progress is a fraction of the state, so this gives seconds just while a rank-up plays; the
    /// poses check IsPlaying or are hidden otherwise.
    /// </summary>
    private float Seconds => m_Anim.Progress * EndAt;

    private Color Color => CardManager.GetCardRarityColor(View.Card.m_CardRarity);

    /// <summary>
    /// Ranks above 5 reuse the grandest state, as there is none of their own: rank 7 plays rankup5.
    /// </summary>
    public void Play(int newRank) => m_Anim.Play($"rankup{Math.Clamp(newRank, LowestRank, GrandestRank)}");

    /// <summary>
    /// The data has the new rank from the start, so the old one is shown until the star lands. Null
    /// returns the view to the real rank.
    /// </summary>
    protected override void OnLayout() => View.PretendedRank = IsCharging ? View.Info.m_Rank - 1 : null;

    private float Between(float from, float to) => Math.Clamp((Seconds - from) / (to - from), 0, 1);

    private void PoseCard(CardView card)
    {
        // Shrinks to 0.84 by the end of the charge, leaps to 1.32 at the star and springs back to
        // 1.
        card.LocalScale = new Vector3(1 - 0.16f * Ease.InQuad.At(Charge) + 0.32f * Kick);
        card.LocalRotation = Angles.Euler(0, 0, 5 * Charge * MathF.Sin(Seconds * 60));
    }

    private void PoseRays(Widget rays)
    {
        // Jumps to 1 at the star and falls to 0 at EndAt, taking the rays from 0.7 of their size
        // to 1.55 and back to 1.
        float flare = IsPlaying && !IsCharging ? 1 - Ease.InQuad.At(Between(StarAt, EndAt)) : 0;
        rays.Tint = View.IsLocked ? Theme.Edge : Color.Lerp(Color, Theme.Gold, flare);
        rays.LocalScale = new Vector3(1 - 0.3f * Charge + 0.55f * flare);
    }

    private void PoseBanner(Label banner)
    {
        // Starts at 1.75 seconds, so the banner slides away and fades over the last 0.35.
        float leaving = Between(EndAt - 0.35f, EndAt);
        banner.LocalScale = new Vector3(Ease.OutBack.At(Between(StarAt, StarAt + 0.3f)));
        banner.LocalPosition = new Vector3(0, 40 * leaving, 0);
        banner.Alpha = 1 - leaving;
    }

    private void PaintPieces(Painter painter, Vector2 room)
    {
        // The radius closes from 420 to 0. A piece grows in over the first fifth of the charge,
        // then shrinks: its half size is 43.2 at a charge of 0.2 and 24 at 1.
        float radius = 420 * (1 - Ease.InCubic.At(Charge)), half = 48 * Math.Min(1, Charge * 5) * (1 - Charge / 2);
        for (int i = 0; i < Pieces; i++)
        {
            // Eight pieces stand 45 degrees apart, and the ring turns faster as it closes, by 2
            // radians in all.
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / Pieces + 2 * Charge * Charge);
            painter.Picture(Piece, SKRect.Create(cos * radius - half, sin * radius * 0.75f - half, half * 2, half * 2));
        }
    }
}
