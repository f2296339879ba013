namespace Tamsora.Game.Services;

/// <summary>
/// A database that keeps one JSON tree, addressed by paths of keys. The league leaderboard is all that the game keeps in it.
/// </summary>
/// <remarks>
/// A path is a list of keys, each a valid key of its own (see <see cref="DatabaseKey"/>); no key can reach another part of
/// the tree. Every call completes on a worker thread, or faults; none waits on the caller's thread.
/// </remarks>
public interface IRealtimeDatabase
{
    /// <summary>
    /// The node's raw JSON text, or null when the node does not exist. An answer that came but can't be the node's text,
    /// being too long or no JSON, faults the task with an <see cref="InvalidDataException"/>.
    /// </summary>
    Task<string?> Read(IReadOnlyList<string> path);

    /// <summary>Replaces the node with the given raw JSON text, making the nodes above it as needed.</summary>
    Task Write(IReadOnlyList<string> path, string json);

    /// <summary>Removes the node and all below it. Removing what isn't there succeeds.</summary>
    Task Remove(IReadOnlyList<string> path);

    /// <summary>Opens the connection. The client goes online before each request.</summary>
    void GoOnline();

    /// <summary>Closes the connection until the next request, or the next call of <see cref="GoOnline"/>.</summary>
    void GoOffline();
}
