namespace Tamsora.Playtest;

/// <summary>
/// The game's database as a test sees it: it knows the requests that are still out, and when each answer has been handed
/// to the game's main-thread queue, so that a test can wait for an answer itself rather than for a span of play that a
/// busy machine may use up first. A request done by the time it is asked goes to the game as it is.
/// </summary>
public sealed class Answers(IRealtimeDatabase inner) : IRealtimeDatabase
{
    /// <summary>Longer than any request may take, however busy the machine: the hosted client gives up after seconds.</summary>
    public static readonly TimeSpan Longest = TimeSpan.FromMinutes(1);

    private readonly HashSet<Task> m_Out = [];

    /// <summary>The reads asked for so far.</summary>
    public int Reads { get; private set; }

    /// <summary>Whether a request has yet to be answered and its answer handed to the game.</summary>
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

    /// <summary>Waits in real time until a request that is out has been answered and its answer handed to the game.</summary>
    /// <exception cref="TimeoutException">None was within <see cref="Longest"/>.</exception>
    public void AwaitAnswer()
    {
        lock (m_Out)
        {
            if (m_Out.Count > 0 && !Monitor.Wait(m_Out, Longest))
            {
                throw new TimeoutException($"No answer came from the database in {Longest.TotalSeconds:0} s.");
            }
        }
    }

    private Task Noted(Task request) => request.IsCompleted ? request : Out(request, () => null);

    /// <summary>
    /// Gives the game a task that ends as the request does. The game's own handling of it, which hands the outcome to the
    /// main thread, runs as that task ends, so the request counts as out until then.
    /// </summary>
    private Task<string?> Out(Task request, Func<string?> result)
    {
        var answer = new TaskCompletionSource<string?>();
        lock (m_Out)
        {
            m_Out.Add(request);
        }

        request.ContinueWith(
            done =>
            {
                EndAs(done, answer, result);
                lock (m_Out)
                {
                    m_Out.Remove(done);
                    Monitor.PulseAll(m_Out);
                }
            }, CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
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
