/*
 * Exercises entity registration, delayed messages and the state machine without a whole game. An
 * EngineRun supplies the scene and the time for the first two tests, while the state machine runs
 * on a plain list. Listener and Recording note what reaches them, in order, and the later tests
 * compare those notes with the expected sequence.
 */
using Tamsora.Tests.Engine;

namespace Tamsora.Tests.Game.Core;

public class EntityTests
{
    [Fact]
    public void The_registry_holds_one_entry_for_each_living_entity()
    {
        using var run = new EngineRun();
        var (reborn, doomed) = (Listener.In(run), Listener.In(run));
        Assert.Equal((2, 3), (reborn.m_ID, doomed.m_ID));

        // Registering again takes the next id, 4, and must drop the entry under 2; with doomed
        // destroyed, one entry remains.
        reborn.Init();
        doomed.Node.Destroy();

        Assert.Equal(1, EntityManager.m_Instance.Count);
        Assert.Same(reborn, EntityManager.m_Instance.GetEntityFromID(4));
    }

    [Fact]
    public void Messages_arrive_in_the_order_they_fall_due_unless_the_receiver_is_gone()
    {
        using var run = new EngineRun();
        var (listener, doomed) = (Listener.In(run), Listener.In(run));
        foreach (int delay in (int[])[5, 2, 9, 0])
        {
            MessageDispatcher.m_Instance.DispatchMessage(delay, Telegram.Nobody, listener.m_ID, MessageTypes.Msg_None, delay);
        }

        MessageDispatcher.m_Instance.DispatchMessage(1, Telegram.Nobody, doomed.m_ID, MessageTypes.Msg_None);
        doomed.Node.Destroy();
        // Delay 0 is delivered during the dispatch itself, before any time has run.
        Assert.Equal([0], listener.Heard);

        // After 5.1 the message due at 9 is still waiting, and the one for the destroyed listener
        // has been dropped.
        run.Wait(5.1f);
        Assert.Equal([0, 2, 5], listener.Heard);
        Assert.Empty(doomed.Heard);
    }

    [Fact]
    public void A_change_of_state_starts_the_new_state_and_never_ends_the_old()
    {
        List<string> calls = [];
        var machine = new StateMachine<List<string>>(calls);
        var last = new Recording("last");
        machine.SetGlobalState(new Recording("global"));
        machine.SetCurrentState(new Recording("first"));

        // This state changes to another from inside its own start, so the machine must store it
        // before starting it, or it would overwrite last.
        machine.ChangeState(new Recording("passing", () => machine.ChangeState(last)));
        machine.Update();

        Assert.Equal(["start first", "start passing", "start last", "run global", "run last"], calls);
        Assert.True(machine.isInState(last));
    }

    private sealed class Listener : BaseGameEntity
    {
        public List<object?> Heard { get; } = [];

        public static Listener In(EngineRun run)
        {
            var listener = run.Root.AddChild("Listener").Add(new Listener());
            listener.Init();
            return listener;
        }

        public void Init() => Register();

        public override bool HandleMessage(Telegram msg)
        {
            Heard.Add(msg.ExtraInfo);
            return true;
        }
    }

    private sealed class Recording(string name, Action? started = null) : State<List<string>>
    {
        public override void Start(List<string> owner)
        {
            owner.Add("start " + name);
            started?.Invoke();
        }

        public override void Execute(List<string> owner) => owner.Add("run " + name);

        /// <summary>
        /// Recorded so that a call to End would show up in the list and fail the comparison.
        /// </summary>
        public override void End(List<string> owner) => owner.Add("end " + name);
    }
}
