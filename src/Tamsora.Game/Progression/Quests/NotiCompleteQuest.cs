/*
 * Shows a short notice with a finished quest's name and reward icon, then gives its node back.
 * Spawn takes an instance of the template that Build makes, and OnSetup must follow it, because it
 * fills in the text and icon, starts the animation and sets the timer that despawns the node.
 */
namespace Tamsora.Game.Progression;

/// <summary>
/// The notice that pops up over a quest's place on the main screen when it is complete. It returns to its pool by itself.
/// </summary>
public sealed class NotiCompleteQuest : Component
{
    private const float Seconds = 2;
    private const float PopShare = 0.15f;

    private static readonly Prefab Template = new("NotiQuestComplete", Build);

    private static readonly AnimationSet Animations = new(
        new AnimationState("Idle"),
        new AnimationState("Play", Seconds, (t, bones) =>
        {
            // With t as the share of the play that has passed, the notice pops to full size by
            // 0.15, which is 0.3 of the 2 seconds. It stays opaque until 0.85, or 1.7 seconds, and
            // then fades to nothing at the end.
            bones[0].Scale = new Vector3(Ease.OutBack.At(Math.Min(1, t / PopShare)));
            bones[0].Alpha = Math.Min(1, (1 - t) / PopShare);
        }));

    private readonly Animator m_anim = new(Animations);
    private readonly Label m_txtDesc = new("", Theme.Heading with { Size = TextStyle.SmallestSize });
    private readonly Picture m_Icon = Kit.Icon(size: 52);

    public static NotiCompleteQuest Spawn(Vector2 position) =>
        UIManager.m_Instance.SpawnEffect<NotiCompleteQuest>(Template, position);

    public void OnSetup(QuestDataInfo quest)
    {
        m_Icon.Sprite = CollectQuest.SpriteOf(quest.m_QuestReward);
        m_txtDesc.Text = quest.m_QuestName;
        m_anim.Play("Play");
        // The timer uses the animation's own length, so the node leaves as the fade ends.
        After(Seconds, () => SimplePool.Despawn(Node));
    }

    private static Node Build()
    {
        var notice = new NotiCompleteQuest();
        var headline = new Row(Kit.Number(LocalizeManager.GetTextByID("UI_Quest_Complete"), 34), notice.m_Icon) { Gap = 8 };
        var card = new Column(notice.m_txtDesc, headline) { Gap = 0 }.Sized(344, 156).Padded(12, 4, 12, 14)
            .On(Theme.Plump(Theme.Gold, 28));
        return new Widget(new Rays(Theme.Gold).Sized(380).At(Anchor.Center), card.At(Anchor.Center))
            .At(Anchor.TopLeft).With(notice.m_anim).With(notice);
    }
}
