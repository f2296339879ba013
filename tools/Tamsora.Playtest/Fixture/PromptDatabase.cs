namespace Tamsora.Playtest;

/// <summary>
/// A database that has done each request by the time it is asked, so that its replies come at the same step of a test
/// however busy the machine's worker threads are.
/// </summary>
public sealed class PromptDatabase(IRealtimeDatabase inner) : IRealtimeDatabase
{
    public PromptDatabase() : this(AtOnce.Database())
    {
    }

    public Task<string?> Read(IReadOnlyList<string> path) => Done(inner.Read(path));

    public Task Write(IReadOnlyList<string> path, string json) => Done(inner.Write(path, json));

    public Task Remove(IReadOnlyList<string> path) => Done(inner.Remove(path));

    public void GoOnline() => inner.GoOnline();

    public void GoOffline() => inner.GoOffline();

    private static Task<T> Done<T>(Task<T> task)
    {
        try
        {
            return Task.FromResult(task.Result);
        }
        catch (AggregateException fault)
        {
            return Task.FromException<T>(fault.GetBaseException());
        }
    }

    private static Task Done(Task task)
    {
        try
        {
            task.Wait();
            return Task.CompletedTask;
        }
        catch (AggregateException fault)
        {
            return Task.FromException(fault.GetBaseException());
        }
    }
}
