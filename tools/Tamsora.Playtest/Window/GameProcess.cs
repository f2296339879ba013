using System.Diagnostics;
using System.Globalization;
using Tamsora.Desktop.Graphics;

namespace Tamsora.Playtest.Window;

/// <summary>The real game in a process of its own on the current X display, worked from outside with xdotool.</summary>
internal sealed class GameProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly string _log;
    private readonly Process _process;
    private readonly Task<string> _errorOutput;
    private string? _window;

    /// <param name="dataFolder">The game's data folder.</param>
    /// <param name="withDisplay">False to start it as on a machine that has none.</param>
    /// <param name="readOnly">
    /// True to let the game see its data folder as read-only, as even root does, where a folder's mode would be ignored.
    /// The game keeps the process id, since each program replaces the one before.
    /// </param>
    public GameProcess(string dataFolder, bool withDisplay = true, bool readOnly = false)
    {
        string program = Path.ChangeExtension(typeof(GlWindow).Assembly.Location, null);
        _log = Path.Combine(dataFolder, "tamsora.log");
        const string MountReadOnly = "mount --bind -o ro \"$0\" \"$0\" && exec \"$@\"";
        var start = readOnly
            ? new ProcessStartInfo("unshare", ["--mount", "--map-root-user", "sh", "-c", MountReadOnly, dataFolder, program])
            : new ProcessStartInfo(program);
        start.RedirectStandardError = true;
        start.Environment["TAMSORA_HOME"] = dataFolder;
        if (!withDisplay)
        {
            start.Environment.Remove("DISPLAY");
            start.Environment.Remove("WAYLAND_DISPLAY");
        }

        _process = Process.Start(start) ?? throw new InvalidOperationException("The game did not start.");
        _errorOutput = _process.StandardError.ReadToEndAsync();
    }

    public Vector2 WindowSize => SizeOf(Window);

    /// <summary>The size of the X display.</summary>
    public static Vector2 ScreenSize
    {
        get
        {
            var (said, complaint) = RunXdotool(["getdisplaygeometry"]);
            var sides = (said ?? throw new InvalidOperationException($"'xdotool getdisplaygeometry' failed: {complaint}"))
                .Split(' ').Select(side => float.Parse(side, CultureInfo.InvariantCulture)).ToArray();
            return new Vector2(sides[0], sides[1]);
        }
    }

    private string Window => _window ??= Xdotool("search", "--sync", "--onlyvisible", "--pid", _process.Id);

    /// <summary>Presses and releases in the same instant.</summary>
    public void Click(Vector2 pixel) => Xdotool("mousemove", "--window", Window, (int)pixel.X, (int)pixel.Y, "click", 1);

    /// <summary>Waits until the game notes in its log that it has drawn a frame, so that clicks find it awake.</summary>
    public void WaitForFirstFrame()
    {
        for (var end = DateTime.UtcNow + Patience; !HasLogged("First frame drawn"); Thread.Sleep(100))
        {
            if (DateTime.UtcNow > end || _process.HasExited)
            {
                throw new TimeoutException("The game drew no frame.");
            }
        }
    }

    /// <summary>Types into the window that has the keyboard, as a player's keys would.</summary>
    public void Type(string text) => Xdotool("windowactivate", "--sync", Window, "type", "--delay", 80, text);

    /// <summary>Presses a key by its X name, such as Return.</summary>
    public void Press(string key) => Xdotool("windowactivate", "--sync", Window, "key", key);

    public void Minimise() => Xdotool("windowminimize", "--sync", Window);

    public void Restore() => Xdotool("windowactivate", "--sync", Window);

    /// <summary>Watches the process for a while, and returns how much of one core it used.</summary>
    public double CoresUsedOver(TimeSpan time)
    {
        _process.Refresh();
        var before = _process.TotalProcessorTime;
        Thread.Sleep(time);
        _process.Refresh();
        return (_process.TotalProcessorTime - before) / time;
    }

    /// <summary>
    /// Waits for the system's message box in which the game says why it can't go on, and presses its button as a player
    /// would. The box has the game's name for its title, and it comes to the front.
    /// </summary>
    /// <param name="besides">A copy of the game that is playing, whose window is not the box.</param>
    /// <returns>The size of the box.</returns>
    public Vector2 DismissBox(GameProcess? besides = null)
    {
        string? playing = besides?.Window;
        for (var end = DateTime.UtcNow + Patience; ; Thread.Sleep(100))
        {
            if (_process.HasExited)
            {
                throw new InvalidOperationException($"The game ended with no box to dismiss: {_errorOutput.Result.Trim()}");
            }

            if (DateTime.UtcNow > end)
            {
                throw new TimeoutException("The game showed no box.");
            }

            if (TryXdotool("getactivewindow") is { } active && active != playing
                && TryXdotool("getwindowname", active) == "Tamsora")
            {
                var size = SizeOf(active);
                Xdotool("windowactivate", "--sync", active, "key", "Return");
                return size;
            }
        }
    }

    /// <summary>Asks the game to close, as the window's close button does.</summary>
    public void Close() => Xdotool("windowactivate", "--sync", Window, "key", "alt+F4");

    public (int Code, string Errors) WaitForExit() => _process.WaitForExit(Patience)
        ? (_process.ExitCode, _errorOutput.Result.Trim())
        : throw new TimeoutException("The game is still running.");

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }

    private Vector2 SizeOf(string window)
    {
        var geometry = Xdotool("getwindowgeometry", "--shell", window).Split('\n').Select(line => line.Split('='))
            .ToDictionary(pair => pair[0], pair => float.Parse(pair[1], CultureInfo.InvariantCulture));
        return new Vector2(geometry["WIDTH"], geometry["HEIGHT"]);
    }

    private bool HasLogged(string words)
    {
        if (!File.Exists(_log))
        {
            return false;
        }

        using var reader = new StreamReader(new FileStream(_log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd().Contains(words);
    }

    private string Xdotool(params object[] words)
    {
        var (said, complaint) = RunXdotool(words);
        if (said is not null)
        {
            return said;
        }

        string game = _process.HasExited ? $"The game has ended: {_errorOutput.Result}" : "The game is running.";
        throw new InvalidOperationException($"'xdotool {string.Join(' ', words)}' failed: {complaint}. {game}");
    }

    /// <summary>What xdotool prints, or null when it fails, as it does when asked for the active window and none is.</summary>
    private static string? TryXdotool(params object[] words) => RunXdotool(words).Said;

    private static (string? Said, string Complaint) RunXdotool(object[] words)
    {
        var start = new ProcessStartInfo("xdotool", words.Select(word => $"{word}"))
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var tool = Process.Start(start) ?? throw new InvalidOperationException("xdotool did not start.");
        var said = tool.StandardOutput.ReadToEndAsync();
        var complaint = tool.StandardError.ReadToEndAsync();
        if (!tool.WaitForExit(Patience))
        {
            tool.Kill();
            return (null, "it took too long");
        }

        return (tool.ExitCode == 0 ? said.Result.Trim() : null, complaint.Result.Trim());
    }
}
