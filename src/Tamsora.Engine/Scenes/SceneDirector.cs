namespace Tamsora.Engine.Scenes;

/// <summary>Knows the scenes by name and swaps one for another between steps.</summary>
public sealed class SceneDirector
{
    private readonly Dictionary<string, Action<Scene>> _builders = [];
    private string? _requested;

    internal SceneDirector()
    {
        Persistent.BringToLife();
        Current.Root.BringToLife();
    }

    /// <summary>A run starts in an empty scene.</summary>
    public Scene Current { get; private set; } = new("Boot");

    /// <summary>The root of the nodes that survive a change of scene.</summary>
    public Node Persistent { get; } = new("Persistent");

    public IEnumerable<Node> Roots => [Persistent, Current.Root];

    public bool IsLoading => _requested is not null;

    /// <summary>Names a scene. Its builder fills a scene that is not running yet; all of it comes to life afterwards.</summary>
    public void Register(string name, Action<Scene> build) => _builders[name] = build;

    /// <summary>Asks for a scene to replace the current one at the start of the next step.</summary>
    public void Load(string name) =>
        _requested = _builders.ContainsKey(name) ? name : throw new ArgumentException($"There is no scene '{name}'.");

    internal void LoadRequested()
    {
        if (_requested is not { } name)
        {
            return;
        }

        _requested = null;
        Current.Root.Destroy();
        Current = new Scene(name);
        _builders[name](Current);
        Current.Root.BringToLife();
    }
}
