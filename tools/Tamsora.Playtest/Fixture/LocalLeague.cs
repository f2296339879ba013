using System.Collections.Concurrent;

namespace Tamsora.Playtest;

/// <summary>
/// The league of a game that names no shared database: a file in a folder of its own, opened afresh at every launch as
/// the desktop game opens it. Each request is done by the time it is asked, so the league comes at the same step of a
/// play however busy the machine is.
/// </summary>
public sealed class LocalLeague : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("tamsora-league");

    private string File => Path.Combine(_folder.FullName, "leaderboard.json");

    /// <summary>What the league's database said of a file that it could not read or write.</summary>
    public ConcurrentQueue<string> Warnings { get; } = new();

    /// <summary>A launch's services, with the league kept in the file.</summary>
    public OutsideServices Into(OutsideServices services) =>
        services with { Database = AtOnce.Database(File, Warnings.Enqueue) };

    public void Dispose() => _folder.Delete(recursive: true);
}
