/*
 * Drives agents and doors in a bare engine run, with no restaurant around them. xUnit builds a new
 * instance for each test case, so each has its own engine, while the agents share one static set
 * of state times. Spawn readies an agent, and the tests then let time pass and read its state.
 */
using Tamsora.Tests.Engine;
using static Tamsora.Game.Agents.HUMAN_STATE_ID;

namespace Tamsora.Tests.Game;

public sealed class HumanTests : IDisposable
{
    private static readonly HumanInfo Times = new(
        new HumanStateInfoDic(APPEAR, new HumanStateInfo(0.5)),
        new HumanStateInfoDic(IDLE, new HumanStateInfo(2)),
        new HumanStateInfoDic(MOVE, new HumanStateInfo(5)));

    private readonly EngineRun _run = new();

    public void Dispose() => _run.Dispose();

    [Theory]
    [InlineData(3.5f, 1.2f)]
    [InlineData(100, 5)]
    public void A_walk_ends_on_arrival_or_when_its_time_is_up(float distance, float seconds)
    {
        var human = Spawn();
        // Appearing takes 0.5 s and idling 2 s, so at 2.4 s the agent is just short of its first
        // move.
        _run.Wait(2.4f);
        Assert.Equal(IDLE, human.m_CurrentState);

        // At 3.5 units the walk ends by arrival, whereas 100 units is too far and the 5 s limit
        // ends it.
        human.m_Agent.SetDestination(Vector3.UnitX * distance);
        _run.Wait(seconds - 0.1f);
        Assert.Equal(MOVE, human.m_CurrentState);

        _run.Wait(0.3f);
        Assert.Equal(IDLE, human.m_CurrentState);
    }

    [Fact]
    public void Asking_for_the_running_state_does_not_restart_it_whoever_else_shares_the_template()
    {
        var human = Spawn();
        _run.Wait(1.5f);
        Spawn();

        human.ChangeState(IDLE);

        // Of the 1.5 s waited, 0.5 s went on appearing, which leaves 1 s of idling.
        Assert.Equal(1, human.m_CurrentStateTimer, 0.05);
    }

    [Fact]
    public void A_door_swings_away_from_the_first_comer_and_stays_open_until_the_last_has_gone()
    {
        var frame = _run.Root.AddChild("Door");
        frame.Add(new TriggerZone { Size = new Vector2(6, 4) });
        var leaf = frame.Add(new Door { DLeft = frame.AddChild("Left"), DRight = frame.AddChild("Right") }).DRight;
        // The Z part of a quaternion turned about Z is the sine of half the angle, so 0.954 reads
        // back as about 145 degrees.
        float Swing() => float.RadiansToDegrees(2 * MathF.Asin(leaf.LocalRotation.Z));
        Node Comes(float x)
        {
            var guest = _run.Root.AddChild("Guest", Vector3.UnitX * x).Add(new TriggerBody(Door.GuestTag)).Node;
            _run.Wait(2);
            return guest;
        }

        var (first, second) = (Comes(2), Comes(-2));
        first.Active = false;
        _run.Wait(2);
        Assert.Equal(145, Swing(), 1f);

        second.Active = false;
        _run.Wait(2);
        Assert.Equal(0, Swing(), 1f);

        Comes(-2);
        Assert.Equal(-145, Swing(), 1f);
    }

    private Human Spawn()
    {
        var node = _run.Root.AddChild("Agent");
        var human = node.Add(new Human { m_HumanInfo = Times, m_Agent = node.Add(new PathFollower()) });
        human.Init();
        return human;
    }
}
