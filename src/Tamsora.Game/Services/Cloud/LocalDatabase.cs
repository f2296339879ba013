using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tamsora.Game.Services;

/// <summary>
/// The database tree kept on this machine: in memory, and in a file when one is named, so that the event is whole offline.
/// </summary>
/// <remarks>A damaged file starts an empty tree; the tree holds nothing that another copy of the game doesn't write again.</remarks>
public sealed class LocalDatabase : IRealtimeDatabase
{
    private readonly Lock m_Lock = new();
    private readonly string? m_File;
    private readonly JsonObject m_Root;
    private readonly Action<string> m_Warn;
    private readonly TaskScheduler m_Scheduler;
    private bool m_Online = true;

    /// <param name="file">Where the tree is kept between runs; null keeps it in memory only.</param>
    /// <param name="warn">Told of a file that can't be read or written; it may be called on any thread.</param>
    /// <param name="scheduler">Where each request is done; by default on a worker thread, as with the hosted database.</param>
    public LocalDatabase(string? file = null, Action<string>? warn = null, TaskScheduler? scheduler = null)
    {
        m_File = file;
        m_Warn = warn ?? (_ => { });
        m_Scheduler = scheduler ?? TaskScheduler.Default;
        m_Root = Load(file);
    }

    public Task<string?> Read(IReadOnlyList<string> path) => Run(() => Find(path)?.ToJsonString());

    public Task Write(IReadOnlyList<string> path, string json)
    {
        // Parsed on the caller's thread, so that text that isn't JSON faults the task at once.
        JsonNode? value;
        try
        {
            value = JsonNode.Parse(json);
        }
        catch (JsonException fault)
        {
            return Task.FromException(fault);
        }

        return Run(() =>
        {
            var parent = Parent(path, create: true)!;
            parent[path[^1]] = value?.DeepClone();
            Save();
            return (string?)null;
        });
    }

    public Task Remove(IReadOnlyList<string> path) => Run(() =>
    {
        if (Parent(path, create: false) is { } parent && parent.Remove(path[^1]))
        {
            Prune(path);
            Save();
        }

        return (string?)null;
    });

    public void GoOnline()
    {
        lock (m_Lock)
        {
            m_Online = true;
        }
    }

    public void GoOffline()
    {
        lock (m_Lock)
        {
            m_Online = false;
        }
    }

    /// <summary>Whether the connection is open. The local tree answers either way.</summary>
    public bool IsOnline
    {
        get
        {
            lock (m_Lock)
            {
                return m_Online;
            }
        }
    }

    private JsonObject Load(string? file)
    {
        if (file is null || !File.Exists(file))
        {
            return [];
        }

        try
        {
            return JsonNode.Parse(File.ReadAllText(file)) as JsonObject ?? [];
        }
        catch (Exception fault) when (fault is JsonException or IOException or UnauthorizedAccessException)
        {
            m_Warn($"The local leaderboard could not be read, and starts empty: {fault.Message}");
            return [];
        }
    }

    private Task<string?> Run(Func<string?> work) => Task.Factory.StartNew(
        () =>
        {
            lock (m_Lock)
            {
                return work();
            }
        },
        CancellationToken.None,
        TaskCreationOptions.DenyChildAttach,
        m_Scheduler);

    private JsonNode? Find(IReadOnlyList<string> path)
    {
        DatabaseKey.Check(path);
        JsonNode? node = m_Root;
        foreach (string key in path)
        {
            node = node is JsonObject branch && branch.TryGetPropertyValue(key, out var child) ? child : null;
        }

        return node;
    }

    private JsonObject? Parent(IReadOnlyList<string> path, bool create)
    {
        DatabaseKey.Check(path);
        var node = m_Root;
        for (int i = 0; i < path.Count - 1; i++)
        {
            if (node[path[i]] is JsonObject child)
            {
                node = child;
            }
            else if (create)
            {
                var made = new JsonObject();
                node[path[i]] = made;
                node = made;
            }
            else
            {
                return null;
            }
        }

        return node;
    }

    /// <summary>Drops the branches that a removal left empty, as the hosted database does.</summary>
    private void Prune(IReadOnlyList<string> path)
    {
        for (int depth = path.Count - 1; depth > 0; depth--)
        {
            var branchPath = path.Take(depth).ToList();
            if (Parent(branchPath, create: false) is { } parent && parent[branchPath[^1]] is JsonObject { Count: 0 })
            {
                parent.Remove(branchPath[^1]);
            }
        }
    }

    private void Save()
    {
        if (m_File is null)
        {
            return;
        }

        try
        {
            string temporary = m_File + ".tmp";
            File.WriteAllText(temporary, m_Root.ToJsonString());
            File.Move(temporary, m_File, overwrite: true);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            m_Warn($"The local leaderboard could not be saved: {fault.Message}");
        }
    }
}
