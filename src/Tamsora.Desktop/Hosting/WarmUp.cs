using Tamsora.Content;

namespace Tamsora.Desktop.Hosting;

/// <summary>
/// Rehearses the start of the game on spare cores while the window opens. Most of a launch is code being compiled and
/// fonts, icons and shared meshes being made for the first time, all of which the real run then finds ready.
/// </summary>
internal static class WarmUp
{
    private const int CoresNeeded = 4;

    public static void Begin(Sprite icon)
    {
        if (Environment.ProcessorCount >= CoresNeeded)
        {
            // Nobody waits for these. A fault in one would recur in the real run, which reports it.
            Task.Run(() => Paint(icon));
            Task.Run(BuildWorld);
        }
    }

    private static void Paint(Sprite icon)
    {
        using var run = new Runtime(new RuntimeOptions { Clock = TimeProvider.System, ScreenSize = new Vector2(54, 96) });
        using var surface = SKSurface.Create(new SKImageInfo(54, 96));
        IconLibrary.Current = IconSet.Library;
        Scene.Current.Root.AddChild(new Canvas().With(Kit.Card(Kit.Icon(icon), Kit.Title("Tamsora"))));
        UiSystem.Current.Draw(surface.Canvas);
        IconSet.Library.Prepare(IconSet.Names);
    }

    private static void BuildWorld()
    {
        var nowhere = new OutsideServices { Analytics = new NoEvents(), Attribution = new NoEvents() };
        using var run = GameRun.Start(new RuntimeOptions { Clock = TimeProvider.System }, nowhere, Catalogue.Build);
        run.Step();

        var list = new DrawList();
        list.Gather(Scene.Current.Root);
        Parallel.ForEach(list.Items.DistinctBy(item => item.Mesh), item => _ = new PatchedMesh(item.Mesh.Data, Vector3.UnitZ));
    }

    private sealed class NoEvents : IEventService
    {
        public void Start(Action<bool> started) => started(false);

        public void Send(string name, params ReadOnlySpan<(string Name, string Value)> parameters)
        {
        }
    }
}
