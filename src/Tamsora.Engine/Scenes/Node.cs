namespace Tamsora.Engine.Scenes;

/// <summary>
/// A place in the scene tree that carries components. A new node is detached, and nothing on it runs until it is
/// active under a scene's root; so a subtree can be put together first and comes to life as a whole.
/// </summary>
public partial class Node(string name = "")
{
    private readonly List<Node> _children = [];
    private Component[] _components = [];
    private bool _active = true;
    private bool _isLiveRoot;

    public string Name { get; set; } = name;

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => _children;

    public IReadOnlyList<Component> Components => _components;

    /// <summary>False once the node was destroyed, by itself or with its parent or scene.</summary>
    public bool IsAlive { get; private set; } = true;

    /// <summary>Whether this node and all above it are active and part of the running scene.</summary>
    public bool ActiveInScene { get; private set; }

    public bool Active
    {
        get => _active;
        set
        {
            if (_active != value)
            {
                _active = value;
                RefreshActivity();
                Parent?.OnChildrenChanged();
            }
        }
    }

    /// <summary>The names from the root down to this node, for messages.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>Makes an empty child at a local position, turned by a yaw in degrees.</summary>
    public Node AddChild(string name, Vector3 position = default, float yaw = 0f) =>
        AddChild(new Node(name) { LocalPosition = position, LocalRotation = Angles.Yaw(yaw) });

    /// <summary>Adopts a node as the last child, keeping its local transform.</summary>
    public T AddChild<T>(T child) where T : Node
    {
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    /// <summary>Moves this node under another; null stands for the root of the current scene.</summary>
    public void SetParent(Node? parent, bool keepWorldPose = true)
    {
        parent ??= Scene.Current.Root;
        if (parent == Parent || !IsAlive)
        {
            return;
        }

        var (position, rotation) = keepWorldPose ? (Position, Rotation) : default;
        Detach();
        Parent = parent;
        parent._children.Add(this);
        parent.OnChildrenChanged();
        InvalidateWorld();
        if (keepWorldPose)
        {
            Position = position;
            Rotation = rotation;
        }

        RefreshActivity();
    }

    /// <summary>Moves this node to a place among its siblings; later siblings are drawn on top.</summary>
    public void SetSiblingIndex(int index)
    {
        if (Parent is { } parent)
        {
            parent._children.Remove(this);
            parent._children.Insert(Math.Clamp(index, 0, parent._children.Count), this);
            parent.OnChildrenChanged();
        }
    }

    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        _components = [.. _components, component];
        component.RefreshRunning();
        return component;
    }

    /// <summary>The first component of a type on this node, or null.</summary>
    public T? Find<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    /// <summary>The first component of a type on this node or the nearest above it, or null.</summary>
    public T? FindInParents<T>() where T : class => Find<T>() ?? Parent?.FindInParents<T>();

    /// <summary>Every component of a type on this node and below it, active or not, in tree order.</summary>
    public IEnumerable<T> FindAll<T>() => Subtree().SelectMany(node => node._components.OfType<T>());

    /// <summary>This node and all below it, parents first.</summary>
    public IEnumerable<Node> Subtree()
    {
        var waiting = new Stack<Node>([this]);
        while (waiting.TryPop(out var node))
        {
            yield return node;
            for (int i = node._children.Count - 1; i >= 0; i--)
            {
                waiting.Push(node._children[i]);
            }
        }
    }

    /// <summary>Disables and destroys this node and all below it, at once.</summary>
    public void Destroy()
    {
        if (!IsAlive)
        {
            return;
        }

        Active = false;
        Detach();
        foreach (var node in Subtree().ToList())
        {
            node.IsAlive = false;
            foreach (var component in node._components)
            {
                component.NotifyDestroyed();
            }
        }
    }

    public void DestroyChildren()
    {
        while (_children.Count > 0)
        {
            _children[^1].Destroy();
        }
    }

    public override string ToString() => Path;

    /// <summary>Counts deactivations, so that work begun in one life of a pooled node can tell it has ended.</summary>
    internal int Life { get; private set; }

    internal void BringToLife()
    {
        _isLiveRoot = true;
        RefreshActivity();
    }

    /// <summary>A child was added, removed, reordered, shown or hidden.</summary>
    protected virtual void OnChildrenChanged()
    {
    }

    private void Detach()
    {
        Parent?._children.Remove(this);
        Parent?.OnChildrenChanged();
        Parent = null;
    }

    // The whole subtree is marked before any handler runs, so a handler can start routines on its neighbours.
    private void RefreshActivity()
    {
        if (MarkActivity())
        {
            RefreshComponents();
        }
    }

    private bool MarkActivity()
    {
        bool active = _active && IsAlive && (Parent?.ActiveInScene ?? _isLiveRoot);
        if (active == ActiveInScene)
        {
            return false;
        }

        ActiveInScene = active;
        Life += active ? 0 : 1;
        foreach (var child in _children)
        {
            child.MarkActivity();
        }

        return true;
    }

    private void RefreshComponents()
    {
        foreach (var component in _components)
        {
            component.RefreshRunning();
        }

        for (int i = 0; i < _children.Count; i++)
        {
            var child = _children[i];
            if (child._active)
            {
                child.RefreshComponents();
            }

            // A handler may have taken its node out of this list; the next child has then moved up.
            if (i < _children.Count && _children[i] != child)
            {
                i--;
            }
        }
    }
}
