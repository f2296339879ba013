using System.Diagnostics;
using Tamsora.Desktop.Graphics;
using Tamsora.Desktop.Hosting;

namespace Tamsora.Playtest.Bench;

/// <summary>
/// Plays as the window does, sixty steps to the real second and a frame drawn after each batch, but on the fixture's
/// clock, which its steps move on.
/// </summary>
internal sealed class RealTimePlay(Playing game, FrameRenderer renderer, GlWindow window)
{
    private long _lastCounted;
    private double _stepsOwed;

    /// <summary>Moves the player to another world, and returns the seconds until its main screen takes a tap.</summary>
    public double SecondsToChangeWorld(int world)
    {
        long start = Stopwatch.GetTimestamp();
        WorldManagers.m_Instance.LoadWorld(world);
        (_lastCounted, _stepsOwed) = (start, 1);
        Playable.After(Advance, Draw);
        return Stopwatch.GetElapsedTime(start).TotalSeconds;
    }

    private int Advance()
    {
        long now = Stopwatch.GetTimestamp();
        double elapsed = Stopwatch.GetElapsedTime(_lastCounted, now).TotalSeconds;
        (_lastCounted, _stepsOwed) = (now, Math.Min(_stepsOwed + elapsed * Runtime.StepsPerSecond, StepPacer.MostStepsPerFrame));
        int due = StepPacer.StepsDue(_stepsOwed), steps = 0;
        if (due == 0)
        {
            Thread.Sleep(TimeSpan.FromSeconds((1 - _stepsOwed) / Runtime.StepsPerSecond));
            return 0;
        }

        _stepsOwed -= due;
        while (steps < due)
        {
            game.Step();
            steps++;

            // The loading screen gets one frame before the next step builds the scene.
            if (Runtime.Current.Scenes.IsLoading)
            {
                break;
            }
        }

        return steps;
    }

    private void Draw()
    {
        renderer.DrawToWindow(0, 0);
        window.Finish();
    }
}
