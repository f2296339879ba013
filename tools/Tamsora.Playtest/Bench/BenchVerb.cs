/*
 * Runs the benches one after another and turns their missed targets into the exit code. Run times
 * a launch first, then has MeasureWorld play one world in an off-screen window, and leaves the
 * league, text, supply and journal benches for last. All but the text bench enter their figures in
 * one shared Scorecard. Within MeasureWorld the steps share one game and each starts from the
 * state the last one left, so their order matters: the world fills up before it is timed, and the
 * eight-hour sitting comes at the end.
 */
using System.Diagnostics;
using Tamsora.Desktop.Graphics;

namespace Tamsora.Playtest.Bench;

/// <summary>
/// Measures speed and memory on a fully built world, how well each full world's kitchen is supplied, and how large the
/// save's journal grows. Its times only mean something on an idle machine.
/// </summary>
public static class BenchVerb
{
    private const int FillUpSeconds = 240;
    private const int SimulatedSeconds = 600;
    private const int WarmUpFrames = 30;
    private const int MinutesIntoDusk = 40;
    private const int MeasuredFrames = 300;

    /// <summary>What a frame of the slowest allowed median has to simulate.</summary>
    private const int StepsPerFrame = 2;

    /// <param name="world">The last and largest unless given.</param>
    public static int Run(int? world)
    {
        int worlds = WorldCount();
        int measured = world ?? worlds - 1;
        // The neighbour to change to and back from: the world before, or world 1 when world 0 is
        // measured.
        int other = measured > 0 ? measured - 1 : measured + 1;
        var screenSize = new Vector2(540, 960);
        // Taken before this process opens its window and the measured game, so that they do not
        // compete with the launched process.
        double launch = LaunchBench.SecondsToLaunch(measured, screenSize);
        var card = new Scorecard();
        MeasureWorld(measured, other, screenSize, launch, card);

        // In a run of its own, after the world's, so that it weighs on none of the world's figures.
        LeagueBench.Measure(card);
        TextBench.Measure();
        SupplyBench.Measure(worlds, Catalogue.Build().EventTemplates.Count, card);
        // Takes the last world even when another was asked for.
        JournalBench.Measure(worlds - 1, card);
        Console.WriteLine($"bench: {card.Misses} targets missed");
        return card.Misses == 0 ? 0 : 1;
    }

    private static void MeasureWorld(int measured, int other, Vector2 screenSize, double launch, Scorecard card)
    {
        using var window = GlWindow.Offscreen();
        using var renderer = new FrameRenderer(window);
        var forgotten = new ForgottenEvents();
        using var game = new Playing(new PlayingSetup
        {
            World = measured,
            ScreenSize = screenSize,
            Save = save => save.FullyBuilt(),
            Services = services => services with { Analytics = forgotten, Attribution = forgotten },
        });
        Console.WriteLine($"{game.Manager.m_WorldConfig.m_WorldName}, fully built, at 540 x 960 on {renderer.Driver}");
        Console.WriteLine("A launch counts from the start of a new process to the end of its first frame, drawn off screen, "
            + "on which the main screen takes a tap.");

        card.AtMost("launch to the first playable frame", launch * 1e3, 2000, "ms");
        game.Wait(FillUpSeconds);
        MeasureSimulation(game, card);

        var camera = Scene.Current.Camera;
        // Panning sets the position from this point in each frame, so the sway does not add up. It
        // reaches 8 units to either side and repeats about every 126 frames.
        var home = camera.Node.Position;
        UIManager.m_Instance.HideAll();
        MeasureFrames("at rest", _ => { });
        MeasureFrames("with a popup", _ => UIManager.m_Instance.ShowPopup(PopupName.PopupRateUs));
        UIManager.m_Instance.HideAll();
        MeasureFrames("panning at the widest zoom", frame =>
        {
            camera.Size = CameraHandler.m_Instance.ZoomBounds[1];
            camera.Node.Position = home + camera.Node.Right * MathF.Sin(frame / 20f) * 8;
        });

        game.Manager.m_TimeCount = TimeCountEvent.m_Start_Night_Time - MinutesIntoDusk;
        MeasureFrames("at dusk", _ => { });

        // Every frame of a zoom draws all the scenery anew. A zoom is short, so it is shown but not held to the targets.
        MeasureFrames("zooming", frame => camera.Size *= frame % 2 == 0 ? 0.99f : 1 / 0.99f, judged: false);

        card.AtMost("resident memory", Environment.WorkingSet / 1e6, 400, "MB");

        var play = new RealTimePlay(game, renderer, window);
        string name = WorldManagers.m_Instance.m_WorldConfigs[other].m_WorldName;
        card.AtMost($"change of world, to {name}", play.SecondsToChangeWorld(other) * 1e3, 1000, "ms");
        // The way back also returns the game to the measured world, which HeapDrift takes as its
        // starting point.
        card.AtMost("change of world, and back", play.SecondsToChangeWorld(measured) * 1e3, 1000, "ms");

        HeapDrift.Measure(game, play, measured, other, card);
        card.AtMost("resident memory after 8 h", Environment.WorkingSet / 1e6, 400, "MB");

        // Times 330 frames and drops the first 30, which arrange sees as negative numbers. Without
        // judging, the figures are entered with no target.
        void MeasureFrames(string how, Action<int> arrange, bool judged = true)
        {
            var times = new List<double>();
            for (int frame = -WarmUpFrames; frame < MeasuredFrames; frame++)
            {
                long start = Stopwatch.GetTimestamp();
                game.Step(StepsPerFrame);
                // Comes after the step, so that the step cannot undo the arrangement before it is
                // drawn.
                arrange(frame);
                renderer.DrawToWindow(0, 0);
                // Waits for the drawing to end, so that the time covers the graphics work and not
                // just the handing over of commands.
                window.Finish();
                times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            }

            double[] sorted = [.. times.Skip(WarmUpFrames).Order()];
            card.AtMost($"frame {how}, median", sorted[MeasuredFrames / 2], judged ? 33 : null, "ms");
            // With 300 sorted times this is index 296, which leaves three slower frames above it;
            // the median is index 150.
            card.AtMost($"frame {how}, 99th pct.", sorted[MeasuredFrames * 99 / 100 - 1], judged ? 50 : null, "ms");
            Scorecard.Note($"triangles {how}", renderer.TrianglesDrawn / 1e3, "thousand");
        }
    }

    /// <summary>
    /// The count is read from a running game, so one is opened just for this and closed again
    /// before anything is timed.
    /// </summary>
    internal static int WorldCount()
    {
        using var game = Playing.FirstWorld();
        return WorldManagers.m_Instance.m_WorldConfigs.Count;
    }

    private static void MeasureSimulation(Playing game, Scorecard card)
    {
        // Counts this thread's allocations only, as the difference between two readings around the
        // same stretch of play.
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        long start = Stopwatch.GetTimestamp();
        game.Wait(SimulatedSeconds);
        double seconds = Stopwatch.GetElapsedTime(start).TotalSeconds;
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;

        // The 600 seconds of game time must pass within 3 real seconds to reach the target of 200.
        card.AtLeast("simulation without drawing", SimulatedSeconds / seconds, 200, "x real time");
        Scorecard.Note("allocated in a step", (double)allocated / (SimulatedSeconds * Runtime.StepsPerSecond), "bytes");
    }
}
