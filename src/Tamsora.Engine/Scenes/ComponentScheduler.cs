/*
 * Components are queued by handler, so a frame visits only those whose type overrides it. List
 * enters a component in the queues it is missing from, and its ListedFor flags mirror that
 * membership. Stopping a component removes nothing at once: the next pass over a queue drops it
 * and clears its flag, so one that is running again by then keeps its place. RunFirstFrames has to
 * run before the other passes for a new component to get its frames in the same step.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Tamsora.Engine.Scenes;

/// <summary>Calls the per-frame handlers of running components, in the order they were enabled.</summary>
internal sealed class ComponentScheduler
{
    private static readonly ConcurrentDictionary<Type, Handlers> HandlersByType = new();

    private readonly List<Component> _firstFrames = [];
    private readonly List<Component> _frames = [];
    private readonly List<Component> _lateFrames = [];

    public void List(Component component)
    {
        var handlers = HandlersByType.GetOrAdd(component.GetType(), FindOverrides);
        // A type without OnFirstFrame counts as having had it; otherwise Run would skip its
        // components forever.
        component.HadFirstFrame |= !handlers.HasFlag(Handlers.FirstFrame);
        // With handlers FirstFrame and Frame (3) and only Frame still listed (2), missing is 1, so
        // no queue gets a duplicate.
        var missing = handlers & ~component.ListedFor;
        component.ListedFor |= missing;

        // The first-frame mark is cleared only for a component that was disabled before its turn came.
        if (missing.HasFlag(Handlers.FirstFrame))
        {
            _firstFrames.Add(component);
        }

        if (missing.HasFlag(Handlers.Frame))
        {
            _frames.Add(component);
        }

        if (missing.HasFlag(Handlers.LateFrame))
        {
            _lateFrames.Add(component);
        }
    }

    public void RunFirstFrames()
    {
        // Count is read anew each round, so components listed by a handler get their first frame
        // in this same pass.
        for (int i = 0; i < _firstFrames.Count; i++)
        {
            var component = _firstFrames[i];
            if (component.IsRunning)
            {
                component.HadFirstFrame = true;
                component.OnFirstFrame();
            }
            else
            {
                component.ListedFor &= ~Handlers.FirstFrame;
            }
        }

        _firstFrames.Clear();
    }

    public void RunFrames() => Run(_frames, Handlers.Frame);

    public void RunLateFrames() => Run(_lateFrames, Handlers.LateFrame);

    public void NotifyPause(SceneDirector scenes, bool paused) => ForEachRunning(scenes, component => component.OnPause(paused));

    public void NotifyQuit(SceneDirector scenes) => ForEachRunning(scenes, component => component.OnQuit());

    private static void ForEachRunning(SceneDirector scenes, Action<Component> action)
    {
        // The list is a snapshot, so handlers may change the tree; IsRunning is checked again
        // because an earlier handler may have stopped a later component.
        foreach (var component in scenes.Roots.SelectMany(root => root.FindAll<Component>()).ToList())
        {
            if (component.IsRunning)
            {
                action(component);
            }
        }
    }

    private static void Run(List<Component> list, Handlers handler)
    {
        // Components listed during the pass land beyond this count and wait for the next one.
        int count = list.Count;
        int kept = 0;
        for (int i = 0; i < count; i++)
        {
            var component = list[i];
            if (!component.IsRunning)
            {
                component.ListedFor &= ~handler;
                continue;
            }

            if (kept != i)
            {
                list[kept] = component;
            }

            kept++;
            // Enabled since the last RunFirstFrames: it stays queued but isn't called yet.
            if (!component.HadFirstFrame)
            {
                continue;
            }

            if (handler == Handlers.Frame)
            {
                component.OnFrame();
            }
            else
            {
                component.OnLateFrame();
            }
        }

        // Closes only the gap left by dropped entries. If B of A, B, C has stopped and D was added
        // meanwhile, C moves to 1, one entry goes at 2, and D follows C.
        list.RemoveRange(kept, count - kept);
    }

    private static Handlers FindOverrides(Type type)
    {
        // DeclaringType names the most derived class that defines the method, so Component itself
        // means there is no override.
        return Overrides(nameof(Component.OnFirstFrame), Handlers.FirstFrame)
            | Overrides(nameof(Component.OnFrame), Handlers.Frame)
            | Overrides(nameof(Component.OnLateFrame), Handlers.LateFrame);

        Handlers Overrides(string name, Handlers handler) =>
            type.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType
                == typeof(Component)
                ? Handlers.None
                : handler;
    }
}
