using System.Diagnostics;
using System.Globalization;
using Tamsora.Desktop.Graphics;
using Tamsora.Desktop.Hosting;
using Tamsora.Playtest.Window;

namespace Tamsora.Playtest.Bench;

/// <summary>
/// Times a launch in a process of its own, so that nothing has been compiled or made before it. A launch counts from the
/// process's start, as the system recorded it, to the end of the first frame on which the main screen takes a tap. It goes
/// the desktop game's own way, with the real content and a save on disk, but draws off screen and plays no sound.
/// </summary>
internal static class LaunchBench
{
    public const string Verb = "--launch";

    /// <summary>Writes a fully built save of a world in a new data folder, launches on it, and returns the seconds.</summary>
    public static double SecondsToLaunch(int world, Vector2 screenSize)
    {
        var folder = Directory.CreateTempSubdirectory("tamsora-bench");
        try
        {
            using (var disk = new SqliteBackend(folder.FullName, TimeProvider.System))
            {
                using var writing = new Playing(new PlayingSetup
                {
                    World = world,
                    Now = WindowVerb.WallTime,
                    Backend = disk,
                    Save = save => save.FullyBuilt().OpeningsTold(),
                });
                writing.Runtime.Quit();
            }

            string program = Path.ChangeExtension(typeof(LaunchBench).Assembly.Location, null);
            string[] words = ["bench", Verb, folder.FullName, $"{screenSize.X}", $"{screenSize.Y}"];
            using var launched = Process.Start(new ProcessStartInfo(program, words) { RedirectStandardOutput = true })
                ?? throw new InvalidOperationException("The launch did not start.");
            string said = launched.StandardOutput.ReadToEnd().Trim();
            launched.WaitForExit();
            return launched.ExitCode == 0 && double.TryParse(said, CultureInfo.InvariantCulture, out double seconds)
                ? seconds
                : throw new InvalidOperationException($"The launch failed: {said}");
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>The launched side: plays the save in a data folder, and prints the seconds to its first playable frame.</summary>
    public static int Launch(string folder, Vector2 screenSize)
    {
        var started = Process.GetCurrentProcess().StartTime;
        var log = new LogFile(folder, TimeProvider.System);
        using var opening = new Opening(folder, log);
        using var window = GlWindow.Offscreen();
        using var renderer = new FrameRenderer(window);
        using var run = opening.Start(screenSize);

        Draw();
        run.Step();
        Draw();
        opening.Clock.CatchUp();
        var pacer = new StepPacer(run, opening.Clock);
        Playable.After(
            () => pacer.Advance() is var steps and > 0 ? steps : Rest(pacer.UntilNextStep),
            Draw);

        Console.WriteLine((DateTime.Now - started).TotalSeconds.ToString(CultureInfo.InvariantCulture));
        run.Quit();
        return 0;

        void Draw()
        {
            renderer.DrawToWindow(0, 0);
            window.Finish();
        }
    }

    private static int Rest(TimeSpan time)
    {
        Thread.Sleep(time);
        return 0;
    }
}
