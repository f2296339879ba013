namespace Tamsora.Playtest;

/// <summary>
/// The game's database as a test sees it: an answer that comes on another thread is handed to the game between two
/// steps, and the requests still out are known, so that a test can wait for an answer itself rather than for a span of
/// play that a busy machine may use up first. A request done by the time it is asked goes to the game as it is.
/// </summary>
public sealed class Answers(IRealtimeDatabase inner) : IRealtimeDatabase
{
    /// <summary>Longer than any request may take, however busy the machine: the hosted client gives up after seconds.</summary>
    public static readonly TimeSpan Longest = TimeSpan.FromMinutes(1);

    private readonly List<(Task Request, Action HandOver)> m_Out = [];

    /// <summary>The reads asked for so far.</summary>
    public int Reads { get; private set; }

    /// <summary>Whether a request is still waiting for its answer.</summary>
    public bool IsWaiting
    {
        get
        {
            lock (m_Out)
            {
                return m_Out.Count > 0;
            }
        }
    }

    public Task<string?> Read(IReadOnlyList<string> path)
    {
        Reads++;
        var request = inner.Read(path);
        return request.IsCompleted ? request : Out(request, () => request.Result);
    }

    public Task Write(IReadOnlyList<string> path, string json) => Noted(inner.Write(path, json));

    public Task Remove(IReadOnlyList<string> path) => Noted(inner.Remove(path));

    public void GoOnline() => inner.GoOnline();

    public void GoOffline() => inner.GoOffline();

    /// <summary>Hands the game the answers that have come, in the order asked, on this thread.</summary>
    public void HandOver()
    {
        List<Action> come;
        lock (m_Out)
        {
            come = [.. m_Out.Where(request => request.Request.IsCompleted).Select(request => request.HandOver)];
            m_Out.RemoveAll(request => request.Request.IsCompleted);
        }

        foreach (var handOver in come)
        {
            handOver();
        }
    }

    /// <summary>Waits in real time until a request that is out has its answer.</summary>
    /// <exception cref="TimeoutException">None came within <see cref="Longest"/>.</exception>
    public void AwaitAnswer()
    {
        Task[] waiting;
        lock (m_Out)
        {
            waiting = [.. m_Out.Select(request => request.Request)];
        }

        if (waiting.Length > 0 && Task.WaitAny(waiting, Longest) < 0)
        {
            throw new TimeoutException($"No answer came from the database in {Longest.TotalSeconds:0} s.");
        }
    }

    private Task Noted(Task request) => request.IsCompleted ? request : Out(request, () => null);

    /// <summary>Notes a request that is out, and gives the game a task that ends as it does once it is handed over.</summary>
    private Task<string?> Out(Task request, Func<string?> result)
    {
        var answer = new TaskCompletionSource<string?>();
        lock (m_Out)
        {
            m_Out.Add((request, () => EndAs(request, answer, result)));
        }

        return answer.Task;
    }

    private static void EndAs(Task request, TaskCompletionSource<string?> answer, Func<string?> result)
    {
        if (request.IsCanceled)
        {
            answer.SetCanceled();
        }
        else if (request.Exception is { } fault)
        {
            answer.SetException(fault.InnerExceptions);
        }
        else
        {
            answer.SetResult(result());
        }
    }
}
