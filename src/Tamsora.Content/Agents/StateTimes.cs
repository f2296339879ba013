/*
 * Holds one table for each kind of agent, pairing a state with its length in seconds and its
 * animations. The tables are built once, and the agent builders in Customers and Staff give the
 * same one to all agents of a kind, so a change here reaches all of them. States with an infinite
 * length are left by the agent's own logic, not by the clock.
 */
using static Tamsora.Game.Agents.HUMAN_STATE_ID;

namespace Tamsora.Content.Agents;

/// <summary>How long each kind of agent stays in each state, and what it plays meanwhile.</summary>
public static class StateTimes
{
    /// <summary>For a state that the agent ends itself.</summary>
    private const double UntilDone = double.PositiveInfinity;

    private const double Entrance = 0.1;
    /// <summary>
    /// Carriers use it for WORK and WORK_2 alike. If a pass moves one item, a load of 9 takes 9 ×
    /// 0.15 = 1.35 seconds.
    /// </summary>
    private const double OneItem = 0.15;

    /// <summary>Also how often somebody waiting at an empty station looks again.</summary>
    private const double OneDish = 0.25;

    /// <summary>
    /// These shared entries must stay above the tables, since static initializers run in the order
    /// they are written and a table placed earlier would receive null.
    /// </summary>
    private static readonly HumanStateInfoDic Appearing = State(APPEAR, Entrance, "IdleNoStack");
    /// <summary>
    /// Where two animations are given, the empty-handed one comes first and the carrying one
    /// second.
    /// </summary>
    private static readonly HumanStateInfoDic IdlingWithCrates = State(IDLE, UntilDone, "IdleNoStack", "IdleStack");
    private static readonly HumanStateInfoDic WalkingWithCrates = State(MOVE, UntilDone, "WalkNoStack", "WalkStack");

    public static HumanInfo Vehicle { get; } = new(
        State(APPEAR, 0), State(IDLE, UntilDone), State(MOVE, UntilDone), State(WORK, UntilDone), State(WORK_2, UntilDone));

    public static HumanInfo Guest { get; } = new(
        Appearing, State(IDLE, UntilDone), State(MOVE, UntilDone), State(WORK, UntilDone), State(WORK_2, UntilDone));

    /// <summary>
    /// Has no entry for MOVE or WORK_2, so a cashier that is to use either needs one added.
    /// </summary>
    public static HumanInfo Cashier { get; } =
        new(Appearing, State(IDLE, UntilDone, "IdleNoStack"), State(WORK, UntilDone, "Cashier_Order"));

    public static HumanInfo Manager { get; } = new(Appearing, State(IDLE, UntilDone), State(MOVE, UntilDone, "WalkNoStack"));

    /// <summary>Waiters and packers.</summary>
    public static HumanInfo DishRunner { get; } = new(
        Appearing,
        State(IDLE, UntilDone, "IdleNoStack", "IdleBringFood"),
        State(MOVE, UntilDone, "WalkNoStack", "WalkStackBowl"),
        State(WORK, OneDish),
        State(WORK_2, UntilDone, "IdleBringFood"));

    /// <summary>Stockers, the hot pot's carrier and plain carriers.</summary>
    public static HumanInfo Carrier { get; } = new(
        Appearing, IdlingWithCrates, WalkingWithCrates, State(WORK, OneItem, "IdleStack"), State(WORK_2, OneItem, "IdleStack"));

    public static HumanInfo Farmer { get; } = new(
        Appearing,
        State(IDLE, UntilDone, "Farmer_Idle", "IdleStack"),
        WalkingWithCrates,
        State(WORK, UntilDone, "IdleStack"),
        State(WORK_2, UntilDone, "IdleStack"));

    public static HumanInfo Rider { get; } = new(
        State(APPEAR, Entrance, "Shiper_Ride"),
        State(IDLE, UntilDone),
        State(MOVE, UntilDone, "RunNoStack", "WalkStack"),
        State(WORK, OneDish),
        State(WORK_2, UntilDone));

    /// <summary>
    /// Without animation names the params array is empty, not null.
    /// </summary>
    private static HumanStateInfoDic State(HUMAN_STATE_ID id, double seconds, params string[] animations) =>
        new(id, new HumanStateInfo(seconds, animations));
}
