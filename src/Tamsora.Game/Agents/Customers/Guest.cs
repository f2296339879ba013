/*
 * Holds the stages of a customer's visit that subclasses string together: reset and dress, sit and
 * wait, eat, tip, leave. Init clears the state of any earlier visit and picks the looks. SitDown
 * takes the guest off navigation and starts a waiting loop, which Eat stops before it runs the
 * meal. Eat and ShowerTips are timed routines that hand control back through their finished
 * callback, where the subclass chooses the next stage. Leave puts the guest back on navigation.
 */
namespace Tamsora.Game.Agents;

/// <summary>Somebody who has come to eat: their looks, sitting (WORK_2), eating and tipping.</summary>
public abstract class Guest : Human
{
    private const float PatientSeconds = 15;
    private const float ImpatientSeconds = 5;
    private const float DishDelay = 0.25f;
    private const float DishSeconds = 0.2f;

    private Routine? m_Waiting;

    public required GuestParts Looks { get; init; }

    public float m_EatTime { get; init; } = 10;

    public string m_WalkSatisfiedAnimation { get; init; } = "walk_customer_satisfied";

    public Node? m_TargetChair { get; set; }

    /// <summary>The dish that has come for this guest, until it is eaten.</summary>
    public FinishedProduct? product { get; set; }

    public bool m_WaitingForFood { get; protected set; }

    /// <summary>It waits for no dish: it has one, or is leaving.</summary>
    public bool m_Eated { get; protected set; }

    public bool m_IsVIP { get; private set; }

    /// <summary>None for a guest who came on foot.</summary>
    protected abstract GuestCar? Car { get; }

    public override void Init()
    {
        base.Init();
        m_TargetChair = null;
        m_Eated = m_WaitingForFood = m_IsVIP = false;
        Looks.m_EatingTool.Active = Looks.m_MoneySpray.Active = Looks.m_MoneySack.Active = false;

        // A guest without a car makes no roll, and so turns VIP only by the global flag or the
        // event.
        bool lucky = Car is { } car && Rng.Rules.Range(0, 100) <= car.m_Parking.GetVIPRateAdd();
        if (lucky || GameManager.m_Instance.m_GlobalAllVIP)
        {
            TransformToVIP();
        }
        else
        {
            Variants.ShowOne(Looks.m_Heads);
            Variants.ShowOne(Looks.m_Bodies);
            Variants.HideAll(Looks.m_VIPSkins);
        }
    }

    /// <summary>
    /// Also runs as an event listener while the guest is enabled, so it hides the ordinary heads
    /// and bodies that Init may already have shown.
    /// </summary>
    public void TransformToVIP()
    {
        m_IsVIP = true;
        Variants.HideAll(Looks.m_Heads);
        Variants.HideAll(Looks.m_Bodies);
        Variants.ShowOne(Looks.m_VIPSkins);
    }

    protected internal override void ExecuteIdle() => EndCurrentState();

    protected override void OnEnabled() => EventManager.StartListening(GameEvent.TrarnsformAllToVIP, TransformToVIP);

    protected override void OnDisabled() => EventManager.StopListening(GameEvent.TrarnsformAllToVIP, TransformToVIP);

    protected void SitDown(Vector3 facing)
    {
        // The warp comes before the agent is switched off, and the turn after it; Leave switches
        // the agent on again.
        m_Agent.Warp(m_Agent.Destination);
        m_Agent.Enabled = false;
        Node.Face(facing);
        m_WaitingForFood = true;
        StartWaiting();
    }

    /// <summary>
    /// Keeps the routine's handle, since the loop has no end of its own and StopWaiting is what
    /// breaks it.
    /// </summary>
    protected void StartWaiting() => m_Waiting = StartRoutine(WaitForFood());

    protected void StopWaiting() => m_Waiting?.Stop();

    /// <summary>Draws the dish near and eats it, which leaves nothing of it.</summary>
    protected void Eat(FinishedProduct dish, float seconds, Action finished)
    {
        StopWaiting();
        // Set as the meal begins, not when it ends, so the guest already counts as served while
        // the dish is on its way.
        m_Eated = true;
        StartRoutine(Meal());

        IEnumerator<Wait> Meal()
        {
            Looks.m_EmojiPlay.PlayEmoji(EMOJI_PLAY_TYPE.Drool);
            // The turn takes 0.2 s and the move starts at 0.25 s, so the dish has turned before it
            // travels. With seconds at 10, finished runs after about 10.45 s.
            Tween.Rotate(dish.Node, Node.Rotation, DishSeconds);
            yield return Wait.Seconds(DishDelay);
            Tween.Move(dish.Node, Looks.m_StackPos.Position, DishSeconds);
            yield return Wait.Seconds(DishSeconds);

            SetTrigger("Diner_Eat_Food_1");
            Looks.m_EatingTool.Active = true;
            dish.HideTool();
            yield return Wait.Seconds(seconds / 2);
            Looks.m_EmojiPlay.PlayEmoji(EMOJI_PLAY_TYPE.Heart);
            yield return Wait.Seconds(seconds / 2);

            SimplePool.Despawn(dish.Node);
            product = null;
            Looks.m_EatingTool.Active = false;
            Looks.m_EmojiPlay.PlayEmoji(EMOJI_PLAY_TYPE.Silly);
            finished();
        }
    }

    protected void Tip(UpgradeItem? table) =>
        GameManager.m_Instance.OnEarnMoney(Position, GameManager.m_Instance.GetTips(Premises.OrderRoom, table));

    /// <summary>Gets up beside the chair and scatters tips, a second apart, the first at once.</summary>
    protected IEnumerator<Wait> ShowerTips(int tips, UpgradeItem? table, Action finished)
    {
        Tween.Move(Node, Position + Node.Right, GlanceSeconds);
        // The toss decides only the prop and its animation, so it draws from Rng.Looks, while the
        // VIP roll draws from Rng.Rules.
        bool spray = Rng.Looks.Chance(0.5f);
        (spray ? Looks.m_MoneySpray : Looks.m_MoneySack).Active = true;
        m_Anim?.PlayUnlessIn(spray ? "stand_vip_spray_money_1" : "stand_vip_spray_money_2");
        Tip(table);
        // Counts from 1 because the first tip is already paid: 3 tips fall at 0, 1 and 2 s, and a
        // count of 0 still pays one.
        for (int given = 1; given < tips; given++)
        {
            yield return Wait.Seconds(1);
            Tip(table);
        }

        Looks.m_MoneySpray.Active = Looks.m_MoneySack.Active = false;
        finished();
    }

    protected void Leave(IEnumerable<Vector3> route, string gait)
    {
        m_Eated = true;
        // SitDown disabled the agent, so it must be on before the route is given.
        m_Agent.Enabled = true;
        FollowRoute(route);
        m_Anim?.PlayUnlessIn(gait);
    }

    private IEnumerator<Wait> WaitForFood()
    {
        // One round lasts 20 s: the patient pose at 0, the impatient one at 15, then the patient
        // one again.
        while (true)
        {
            SetTrigger("Diner_Wait_Food_1");
            yield return Wait.Seconds(PatientSeconds);
            SetTrigger("Diner_Wait_Food_2");
            yield return Wait.Seconds(ImpatientSeconds);
        }
    }
}
