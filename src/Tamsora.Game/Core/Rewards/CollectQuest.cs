namespace Tamsora.Game.Core;

/// <summary>
/// One reward on its way: it pops out, hovers, flies to where it is counted and bursts there. It credits nothing, and
/// returns to its pool by itself.
/// </summary>
public sealed class CollectQuest : Component
{
    public static readonly Prefab Template = new(nameof(CollectQuest), Build);

    private const float PhaseSeconds = 0.5f;
    private const float HoverPhases = 1.5f;
    private const float IconSpread = 30;

    private static readonly Vector2 KeySize = new(200, 156);
    private static readonly Vector2 TokenSize = new(70);
    private static readonly Vector2 IconSize = new(112);

    private readonly Picture m_imgIconQuest = Kit.Icon().At(Anchor.Center);
    private readonly Picture m_imgGroundCard = Kit.Icon().Sized(180, 240).At(Anchor.Center);
    private readonly Picture m_imgIconCard = Kit.Icon(size: 156).At(Anchor.Center, down: -12);
    private readonly Picture m_imgRoomCard = Kit.Icon(size: 64).At(Anchor.TopLeft, -8, -8);

    /// <summary>
    /// Takes one from the pool, at a point of the canvas; tell it at once what to fly. It keeps out of sight over any dialog
    /// but those open now, or those given, which were open when its whole handful of rewards was handed out.
    /// </summary>
    public static CollectQuest Spawn(Vector2 position, UIPopup[]? openAtLaunch = null)
    {
        var reward = UIManager.m_Instance.SpawnEffect<CollectQuest>(Template, position);
        openAtLaunch ??= [.. OpenDialogs];
        ((Widget)reward.Node).Condition = () => !IsAnyDialogOpenedSince(openAtLaunch);
        return reward;
    }

    /// <summary>
    /// The dialogs that are open and not on their way out. One opened after a reward set off lies over its path: the
    /// reward still lands unseen, and its counter still bursts, as the counters show over every dialog.
    /// </summary>
    public static IEnumerable<UIPopup> OpenDialogs => UIManager.m_Instance.m_CurrentCanvas.m_ListPopupOpening.Where(IsOpenDialog);

    private static bool IsOpenDialog(UIPopup popup) => popup.Screen.Layer == PopupLayer.Dialogs && !popup.IsClosing;

    /// <summary>Asked every frame of a flight, so it walks the open popups itself.</summary>
    private static bool IsAnyDialogOpenedSince(UIPopup[] openAtLaunch)
    {
        var opening = UIManager.m_Instance.m_CurrentCanvas.m_ListPopupOpening;
        for (int i = 0; i < opening.Count; i++)
        {
            if (IsOpenDialog(opening[i]) && Array.IndexOf(openAtLaunch, opening[i]) < 0)
            {
                return true;
            }
        }

        return false;
    }

    public static Sprite SpriteOf(QuestReward kind) => kind switch
    {
        QuestReward.Reward_Money => "money",
        QuestReward.Reward_Light => "light",
        QuestReward.Reward_Diamond => "diamond",
        QuestReward.Reward_CV_Normal => "key-epic",
        QuestReward.Reward_CV_Pro => "key-legend",
        QuestReward.Reward_IE_Token => IngameEventManager.m_Instance.m_CurrentEventConfig?.m_TokenIcon ?? "token-lantern",
        _ => "card-piece",
    };

    public void Fly(QuestReward kind)
    {
        var ui = UIManager.m_Instance;
        (Vector2 size, Widget target) = kind switch
        {
            QuestReward.Reward_Money => (IconSize, ui.m_TopMoney.Icon),
            QuestReward.Reward_Light => (IconSize, ui.m_TopLight.Icon),
            QuestReward.Reward_Diamond => (IconSize, ui.m_TopDiamond.Icon),
            QuestReward.Reward_IE_Token => (TokenSize, ui.m_TopToken.Icon),
            QuestReward.Reward_IE_Card => (IconSize, ui.m_TopCardPiece.Icon),
            _ => (KeySize, ui.m_btnShop.Icon),
        };
        (m_imgGroundCard.Active, m_imgIconQuest.Active) = (false, true);
        m_imgIconQuest.Sized(size.X, size.Y).Sprite = SpriteOf(kind);
        StartRoutine(FlyToTarget(target.Center, IconSpread, hoverScale: 0.75f, arrivalScale: 1, soundWithBurst: false));
    }

    public void Fly(IE_RNG_REWARD_TYPE reward) => Fly(KindOf(reward));

    public static QuestReward KindOf(IE_Milestone_Reward reward) => reward switch
    {
        IE_Milestone_Reward.EPIC_CV => QuestReward.Reward_CV_Normal,
        IE_Milestone_Reward.LEGEND_CV => QuestReward.Reward_CV_Pro,
        IE_Milestone_Reward.DIAMOND => QuestReward.Reward_Diamond,
        _ => QuestReward.Reward_Light,
    };

    public static QuestReward KindOf(IE_RNG_REWARD_TYPE reward) => reward switch
    {
        IE_RNG_REWARD_TYPE.MONEY => QuestReward.Reward_Money,
        IE_RNG_REWARD_TYPE.CARD => QuestReward.Reward_IE_Card,
        IE_RNG_REWARD_TYPE.LIGHT => QuestReward.Reward_Light,
        _ => QuestReward.Reward_Diamond,
    };

    /// <summary>Flies a card to the managers' button, after scattering by up to <paramref name="size"/>.</summary>
    public void FlyCollectCard(Sprite ground, Sprite? icon, Sprite? roomIcon, float size)
    {
        (m_imgGroundCard.Active, m_imgIconQuest.Active) = (true, false);
        (m_imgGroundCard.Sprite, m_imgIconCard.Sprite, m_imgRoomCard.Sprite) = (ground, icon, roomIcon);
        StartRoutine(FlyToTarget(
            UIManager.m_Instance.m_ButtonManagerGO.Icon.Center, size, hoverScale: 1, arrivalScale: 0.25f, soundWithBurst: true));
    }

    public void FlyCollectCard(Card card, float size) =>
        FlyCollectCard(CardManager.GetCardRaritySprite(card.m_CardRarity), card.Portrait,
            CardManager.GetCardRoomSprite(card.m_Room), size);

    private static Node Build()
    {
        var reward = new CollectQuest();
        reward.m_imgGroundCard.With(reward.m_imgIconCard, reward.m_imgRoomCard);
        return new Widget(reward.m_imgIconQuest, reward.m_imgGroundCard).At(Anchor.TopLeft).With(reward);
    }

    /// <param name="soundWithBurst">A card chimes as it bursts; an icon only as it vanishes.</param>
    private IEnumerator<Wait> FlyToTarget(Vector2 target, float spread, float hoverScale, float arrivalScale, bool soundWithBurst)
    {
        // Longer in game time when the game runs faster, so a flight always looks the same.
        float phase = PhaseSeconds * Time.Scale;
        var scatter = new Vector3(Rng.Looks.Range(-1f, 1f), Rng.Looks.Range(-1f, 1f), 0) * spread;
        Node.LocalScale = Vector3.Zero;
        Tween.Scale(Node, hoverScale, phase);
        Tween.MoveLocal(Node, Node.LocalPosition + scatter, HoverPhases * phase).Eased(Ease.InOutBack);
        yield return Wait.Seconds(HoverPhases * phase);

        Tween.MoveLocal(Node, new Vector3(target, 0), phase);
        Tween.Scale(Node, arrivalScale, phase);
        yield return Wait.Seconds(phase);
        yield return Wait.EndOfFrame;

        Burst.PlayAt(target);
        if (soundWithBurst)
        {
            SoundManager.m_Instance.PlaySoundFx(SoundName.Collect);
        }

        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
        if (!soundWithBurst)
        {
            SoundManager.m_Instance.PlaySoundFx(SoundName.Collect);
        }

        SimplePool.Despawn(Node);
    }
}
