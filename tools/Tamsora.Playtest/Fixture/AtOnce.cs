namespace Tamsora.Playtest;

/// <summary>
/// Does each task at once, on the thread that starts it. A database tree kept on this machine then has done each request
/// by the time it is asked, so that its replies come at the same step of a test however busy the worker threads are.
/// </summary>
public sealed class AtOnce : TaskScheduler
{
    private AtOnce()
    {
    }

    public static AtOnce Scheduler { get; } = new();

    /// <summary>A tree in memory, or kept in a file, that answers at once.</summary>
    public static LocalDatabase Database(string? file = null, Action<string>? warn = null) => new(file, warn, Scheduler);

    protected override void QueueTask(Task task) => TryExecuteTask(task);

    protected override bool TryExecuteTaskInline(Task task, bool taskWasPreviouslyQueued) => TryExecuteTask(task);

    protected override IEnumerable<Task> GetScheduledTasks() => [];
}
