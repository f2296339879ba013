/*
 * Runs the manager's loop of idling and strolling. Each start of idling plays a random gesture and
 * sets one timer, which plays another gesture at a post with a single point, or sends the manager
 * on to the next point where there are more. The end of a walk starts idling again, and that sets
 * the next timer. The card decides both the look and the post.
 */
namespace Tamsora.Game.Agents;

/// <summary>The manager of an owned card, who gestures at a post and strolls between its points. It changes no figure.</summary>
public sealed class Human_Manager : Human
{
    private const string Writing = "IdleWriting";
    private const float TurnSeconds = 0.3f;

    private static readonly string[] m_IdleTriggers = [Writing, "IdleCrossedArm", "IdleTalking"];
    private static readonly (float Least, float Most) GestureSeconds = (5, 7);
    private static readonly (float Least, float Most) StandSeconds = (7, 15);

    private Routine? m_Timer;

    /// <summary>Set before <see cref="Init"/>.</summary>
    public Card m_Card
    {
        get => field ?? throw new InvalidOperationException("The manager has no card yet.");
        set;
    }

    /// <summary>One look for each card, in id order.</summary>
    public required IReadOnlyList<Node> m_Skins { get; init; }

    public required IReadOnlyList<Node> m_WriteAnimObjs { get; init; }

    /// <summary>The point of the post that it stands at or walks to.</summary>
    public int moveIndex { get; private set; }

    /// <summary>
    /// Indexed by the card's feature, so a card whose feature lies beyond the configured posts
    /// throws here.
    /// </summary>
    private IReadOnlyList<Node> Post => ManagerMovePoints.m_Instance.m_Configs[(int)m_Card.m_CardFeature].m_MovePoints;

    public override void Init()
    {
        base.Init();
        ShowWritingProps(false);
        RefreshSkin();
    }

    public void RefreshSkin()
    {
        m_Id = m_Card.m_Id;
        for (int i = 0; i < m_Skins.Count; i++)
        {
            // Card ids count from 1: id 3 shows m_Skins[2], and an id that matches no position
            // hides them all.
            m_Skins[i].Active = m_Id == i + 1;
        }
    }

    protected internal override void StartIdle(int animIndex)
    {
        base.StartIdle(animIndex);
        Linger();
    }

    protected internal override void EndMove()
    {
        ChangeState(HUMAN_STATE_ID.IDLE);
        TurnTo(Post[moveIndex].Yaw, TurnSeconds);
    }

    private void Linger()
    {
        string gesture = Rng.Looks.Pick(m_IdleTriggers);
        SetTrigger(gesture);
        ShowWritingProps(gesture == Writing);

        bool strolls = Post.Count > 1;
        var (least, most) = strolls ? StandSeconds : GestureSeconds;
        // Idling can start again while a timer is pending; without this stop, two chains of
        // gestures or walks would run at once.
        m_Timer?.Stop();
        m_Timer = After(Rng.Looks.Range(least, most), strolls ? Stroll : Linger);
    }

    private void Stroll()
    {
        // With three points the index runs 0, 1, 2, 0. EndMove reads it later to face the way of
        // the point reached.
        moveIndex = (moveIndex + 1) % Post.Count;
        ShowWritingProps(false);
        WalkTo(Post[moveIndex].Position);
    }

    private void ShowWritingProps(bool shown)
    {
        foreach (var prop in m_WriteAnimObjs)
        {
            prop.Active = shown;
        }
    }
}
