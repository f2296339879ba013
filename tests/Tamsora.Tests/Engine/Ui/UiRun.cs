namespace Tamsora.Tests.Engine;

/// <summary>A bare run with one canvas, a hand to tap it, and a record of the touches that reach the world.</summary>
public sealed class UiRun : IDisposable
{
    public UiRun()
    {
        IconLibrary.Current = IconSet.Library;
        Canvas = Run.Root.AddChild(new Canvas());
        Hand = new TapDriver(Step);
    }

    public EngineRun Run { get; } = new();

    public Canvas Canvas { get; }

    public TapDriver Hand { get; }

    public List<Touch[]> WorldTouches { get; } = [];

    public T Show<T>(T widget) where T : Widget => Canvas.AddChild(widget);

    public void Step()
    {
        Run.Step();
        if (UserInput.Touches.Count > 0)
        {
            WorldTouches.Add([.. UserInput.Touches]);
        }
    }

    public void Wait(float seconds)
    {
        for (int i = 0; i < seconds * Runtime.StepsPerSecond; i++)
        {
            Step();
        }
    }

    public void Dispose() => Run.Dispose();
}
