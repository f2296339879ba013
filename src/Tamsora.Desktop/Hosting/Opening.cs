using Tamsora.Content;

namespace Tamsora.Desktop.Hosting;

/// <summary>
/// How a launch of the desktop game opens its data folder and starts the run, shared by the game and the launch bench so
/// that the one measures the other. The window comes between the two halves: it starts while the icons are parsed, and
/// the run needs its size.
/// </summary>
internal sealed class Opening : IDisposable
{
    public const string WindowIcon = "dish-beef";

    private readonly string _folder;
    private readonly LogFile _log;
    private readonly DataFolderLock _folderLock;
    private readonly GameSettings _settings;
    private SqliteBackend? _save;
    private DesktopServices? _services;

    /// <summary>Takes the data folder, reads the settings and starts parsing the icons.</summary>
    /// <exception cref="StartupException">The folder or the settings can't be used.</exception>
    public Opening(string folder, LogFile log)
    {
        (_folder, _log) = (folder, log);
        try
        {
            _folderLock = new DataFolderLock(folder);
        }
        catch (DataFolderException refusal)
        {
            throw FolderTrouble.OfFolder(refusal, folder);
        }

        try
        {
            _settings = SettingsFile.Read(folder);
            WarmUp.Begin(WindowIcon);
        }
        catch
        {
            _folderLock.Dispose();
            throw;
        }
    }

    public HeldClock Clock { get; } = new(TimeProvider.System);

    public SqliteBackend Save => _save ?? throw new InvalidOperationException("The run has not started.");

    /// <summary>Opens the save and starts the run on a screen of the given size. The caller owns the run.</summary>
    /// <exception cref="StartupException">The save can be neither opened nor made.</exception>
    public Runtime Start(Vector2 screenSize)
    {
        try
        {
            _save = new SqliteBackend(_folder, Clock, KeyKinds.Schema);
        }
        catch (DataFolderException refusal)
        {
            throw FolderTrouble.OfSave(refusal, _folder);
        }

        var options = new RuntimeOptions
        {
            Clock = Clock,
            Seed = Random.Shared.Next(),
            Store = new KeyValueStore(_save),
            ScreenSize = screenSize,
            Log = (level, message) => _log.Write(level, message),
        };
        _services = new DesktopServices(_folder, _settings, message => _log.Write(LogLevel.Warning, message));
        return GameRun.Start(options, _services.Outside, Catalogue.Build);
    }

    public void Dispose()
    {
        _services?.Dispose();
        _save?.Dispose();
        _folderLock.Dispose();
    }
}
