namespace Tamsora.Tests.Game.Services.Database;

/// <summary>
/// A branch of another database that looks like a whole tree, so that tests sharing one server each keep to their own;
/// disposing of it removes the branch.
/// </summary>
internal sealed class RootedDatabase(IRealtimeDatabase inner, string root) : IRealtimeDatabase, IDisposable
{
    public Task<string?> Read(IReadOnlyList<string> path) => inner.Read(Under(path));

    public Task Write(IReadOnlyList<string> path, string json) => inner.Write(Under(path), json);

    public Task Remove(IReadOnlyList<string> path) => inner.Remove(Under(path));

    public void GoOnline() => inner.GoOnline();

    public void GoOffline() => inner.GoOffline();

    public void Dispose()
    {
        try
        {
            inner.Remove([root]).Wait();
        }
        finally
        {
            (inner as IDisposable)?.Dispose();
        }
    }

    private string[] Under(IReadOnlyList<string> path) => [root, .. path];
}
