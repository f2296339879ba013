/*
 * Sets up a Runtime with a fake clock and, unless a backend is given, a store in memory, and lets
 * tests move it on by steps or seconds. Logged errors are gathered in Errors for a test to
 * inspect.
 */
using Microsoft.Extensions.Time.Testing;

namespace Tamsora.Tests.Engine;

/// <summary>A bare run in an empty scene, for testing the engine without the game.</summary>
public sealed class EngineRun : IDisposable
{
    public EngineRun(IStoreBackend? backend = null) => Runtime = new Runtime(new RuntimeOptions
    {
        Clock = new FakeTimeProvider(),
        Store = new KeyValueStore(backend ?? new MemoryBackend()),
        Log = (level, message) => Errors.AddRange(level == LogLevel.Error ? [message] : []),
    });

    public Runtime Runtime { get; }

    public List<string> Errors { get; } = [];

    public Node Root => Runtime.Scenes.Current.Root;

    public void Step(int steps = 1)
    {
        for (int i = 0; i < steps; i++)
        {
            Runtime.Step();
        }
    }

    /// <summary>
    /// Rounds to the nearest whole step and leaves the fake clock where it is.
    /// </summary>
    public void Wait(float seconds) => Step((int)MathF.Round(seconds * Runtime.StepsPerSecond));

    public void Dispose() => Runtime.Dispose();
}
