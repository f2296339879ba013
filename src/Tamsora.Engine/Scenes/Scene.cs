namespace Tamsora.Engine.Scenes;

/// <summary>A tree of nodes with the camera and light it is seen by. It lives until the next scene is loaded.</summary>
public sealed class Scene
{
    internal Scene(string name)
    {
        Name = name;
        Root = new Node(name);
        Camera = Root.AddChild("Camera").Add(new Camera());
        Camera.Node.LocalRotation = Camera.StandardRotation;
    }

    public static Scene Current => Runtime.Current.Scenes.Current;

    public string Name { get; }

    /// <summary>Stays at the origin.</summary>
    public Node Root { get; }

    public Camera Camera { get; }

    public Lighting Lighting { get; set; } = new();
}
