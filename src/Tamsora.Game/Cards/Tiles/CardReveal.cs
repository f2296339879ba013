/*
 * Plays the opening of a chest as poses worked out from a single clock. Present shows a closed
 * chest in the idle state; Open sets the card and plays the opening state, whose progress Seconds
 * turns into a time. The Pose methods, the flashes and the visibility tests work from that time,
 * so they stay in step without state of their own. Sounds, star bursts and the Revealed event
 * happen once, so they hang on the animator's two signals, set at the same moments.
 */
namespace Tamsora.Game.Cards;

/// <summary>A chest that rattles, bursts and throws up a spinning card, which lands face up in its rarity's light.</summary>
public sealed class CardReveal : Widget
{
    private const string Idle = "idle";
    private const string Opening = "open";
    private const string showEffectUnicorn = "StarBoom";
    private const string showRealCardEventName = "showRealCard";

    // The moments of an opening, in seconds.
    private const float BurstAt = 0.6f;
    private const float FaceAt = 1.4f;
    private const float EndAt = 1.95f;

    private const float ChestDrop = 170;
    private const float CardWidth = 540;
    /// <summary>
    /// One full turn and 270 degrees more, so that the back is edge-on, and thus unseen, when the
    /// face replaces it.
    /// </summary>
    private const float SpinDegrees = 630;

    private static readonly AnimationSet Animations = new(
        new AnimationState(Idle),
        new AnimationState(Opening, EndAt) { Signals = [(BurstAt, showEffectUnicorn), (FaceAt, showRealCardEventName)] });

    private readonly Animator m_Anim = new(Animations);
    private readonly StarBurst m_LidBurst = new StarBurst().At(Anchor.Center, down: ChestDrop);
    private readonly StarBurst m_FxUnicorn = new();
    /// <summary>
    /// Kept apart from Rarity, since m_CardView still holds its earlier id until Open is called.
    /// </summary>
    private CARD_RARITY m_Chest;

    public CardReveal()
    {
        var chest = Kit.Icon(size: 560).At(Anchor.Center, down: ChestDrop - 60).Live(PoseChest);
        chest.Pivot = new Vector2(0.5f, 0.9f);
        var back = new Picture(null).Covering().ShownWhen(() => !IsFaceUp)
            .Live(picture => picture.Sprite = CardManager.GetCardBackSprite(Rarity));
        var card = new Widget(back, m_CardView.ShownWhen(() => IsFaceUp))
            .Sized(CardWidth, CardWidth * CardArt.Height / CardArt.Width);
        var rays = new Widget(new Rays(Color.White).Covering()).Sized(1020).At(Anchor.Center).Live(PoseRays);
        var flash = CardKit.Glow(1900).Live(glow => glow.Alpha = Math.Max(0.8f * FlashAfter(BurstAt), FlashAfter(FaceAt)));
        this.Sized(1000, 860).Aligned(Align.Center).With(m_Anim);
        card.At(Anchor.Center).ShownWhen(() => Seconds >= BurstAt).Live(PoseCard);
        this.With(rays, chest, m_LidBurst, m_FxUnicorn, card, flash);
        m_Anim.Signal += OnSignal;
    }

    /// <summary>The card has turned its face to the player.</summary>
    public event Action? Revealed;

    public CardView m_CardView { get; } = new(CardWidth);

    public bool IsWaiting => m_Anim.IsIn(Idle);

    public bool IsFaceUp => Seconds >= FaceAt;

    /// <summary>
    /// Zero while idle, whatever the animator's progress, which keeps the chest closed and the card
    /// hidden.
    /// </summary>
    private float Seconds => IsWaiting ? 0 : m_Anim.Progress * EndAt;

    private CARD_RARITY Rarity => m_CardView.Card.m_CardRarity;

    /// <summary>Sets up a closed chest.</summary>
    public void Present(CARD_RARITY chest)
    {
        m_Chest = chest;
        m_Anim.Play(Idle);
    }

    public void Open(int cardId)
    {
        // Set before playing, as the back, the rays and the signal handler take their rarity from
        // this card.
        m_CardView.m_Id = cardId;
        m_Anim.Play(Opening);
    }

    /// <summary>
    /// The share of a span that has passed, held to 0 before it and 1 after it: at 1.0 s,
    /// Between(0.6, 1.4) is 0.5.
    /// </summary>
    private float Between(float from, float to) => Math.Clamp((Seconds - from) / (to - from), 0, 1);

    /// <summary>
    /// Jumps from 0 to 1 at the moment and fades out within 0.3 s.
    /// </summary>
    private float FlashAfter(float moment) => Seconds < moment ? 0 : 1 - Ease.OutQuad.At(Between(moment, moment + 0.3f));

    private void OnSignal(string name)
    {
        if (name == showEffectUnicorn)
        {
            SoundManager.m_Instance.PlaySoundFx(SoundName.OpenBox);
            m_LidBurst.Play(Theme.Gold, count: 21, reach: 480);
            return;
        }

        // The opening has two signals and the burst has returned above, so this is the face's
        // turn.
        SoundManager.m_Instance.PlaySoundFx(Rarity == CARD_RARITY.RARE ? SoundName.Unlock : SoundName.FireWork);
        m_FxUnicorn.Play(CardManager.GetCardRarityColor(Rarity), count: 42 + 30 * (int)Rarity, reach: 720);
        Revealed?.Invoke();
    }

    private void PoseChest(Picture chest)
    {
        bool isOpen = Seconds >= BurstAt;
        float strain = isOpen ? 0 : Ease.InQuad.At(Between(0, BurstAt));
        float spring = isOpen ? 1 - Ease.OutElastic.At(Between(BurstAt, FaceAt)) : 0;
        // The chest is pressed to 1.2 wide by 0.8 high just before the burst, then springs to 0.75
        // by 1.25 and wobbles back to its own shape.
        float squash = IsWaiting ? 0.025f * Motions.Wave(1.3f) : 0.2f * strain - 0.25f * spring;
        float gone = Ease.InQuad.At(Between(FaceAt - 0.4f, FaceAt));
        chest.Sprite = CardManager.GetChestSprite(m_Chest, isOpen);
        chest.LocalScale = new Vector3(1 + squash, 1 - squash, 1);
        chest.LocalRotation = Angles.Euler(0, 0, isOpen ? 0 : 11 * Between(0, BurstAt) * MathF.Sin(Seconds * 55));
        chest.LocalPosition = new Vector3(0, 260 * gone, 0);
        chest.Alpha = 1 - gone;
    }

    // The back spins up to an edge-on quarter turn, and the face takes over from there.
    private void PoseCard(Widget card)
    {
        float rise = Between(BurstAt, FaceAt), landing = Ease.OutBack.At(Between(FaceAt, EndAt));
        // The face starts at 70 degrees and turns to 0; OutBack overshoots, so it swings a little
        // past the front before it settles.
        float turn = IsFaceUp ? 70 * (1 - landing) : SpinDegrees * rise;
        // Y grows downward. Halfway up, the first term is about 21 and the arc takes off 210, so
        // the card is some 189 above the centre; at FaceAt both terms are 0.
        float height = float.Lerp(ChestDrop, 0, Ease.OutCubic.At(rise)) - 210 * MathF.Sin(rise * MathF.PI);
        card.LocalScale = new Vector3(IsFaceUp ? float.Lerp(1.25f, 1, landing) : float.Lerp(0.2f, 1, Ease.OutQuad.At(rise)));
        card.LocalRotation = Angles.Euler(0, turn, 0);
        // The bobbing is faded in during the landing, so the card doesn't jump when it begins.
        card.LocalPosition = new Vector3(0, height + 8 * Motions.Wave(2.6f) * Between(FaceAt, EndAt), 0);
    }

    private void PoseRays(Widget rays)
    {
        rays.Tint = Seconds >= BurstAt ? CardManager.GetCardRarityColor(Rarity).Lighter(0.2f) : Theme.Cream;
        rays.Alpha = float.Lerp(0.3f, 0.95f, Between(0, FaceAt));
        rays.LocalScale = new Vector3(0.8f + 0.15f * Between(0, BurstAt) + 0.35f * Ease.OutBack.At(Between(FaceAt, EndAt)));
        // The rays start behind the chest, 110 below the centre, and rise to it along with the
        // card.
        rays.LocalPosition = new Vector3(0, (ChestDrop - 60) * (1 - Between(BurstAt, FaceAt)), 0);
    }
}
