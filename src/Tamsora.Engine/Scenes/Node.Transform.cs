namespace Tamsora.Engine.Scenes;

public partial class Node
{
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _world;
    private bool _worldIsValid;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            _localPosition = value;
            InvalidateWorld();
        }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            _localRotation = value;
            InvalidateWorld();
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            _localScale = value;
            InvalidateWorld();
        }
    }

    /// <summary>The position in the world. Roots never move, so their children skip the matrices.</summary>
    public Vector3 Position
    {
        get => Parent is { _isLiveRoot: false } parent ? parent.ToWorld(_localPosition) : _localPosition;
        set => LocalPosition = Parent is { _isLiveRoot: false } parent ? parent.ToLocal(value) : value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? _localRotation : Parent.Rotation * _localRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    /// <summary>The heading in degrees, clockwise from +z seen from above. Setting it stands the node upright.</summary>
    public float Yaw
    {
        get => Angles.YawOf(Forward);
        set => Rotation = Angles.Yaw(value);
    }

    /// <summary>From this node's space to the world's, for row vectors.</summary>
    public Matrix4x4 WorldMatrix
    {
        get
        {
            if (!_worldIsValid)
            {
                _world = Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation);
                _world.Translation = _localPosition;
                if (Parent is not null)
                {
                    _world *= Parent.WorldMatrix;
                }

                _worldIsValid = true;
            }

            return _world;
        }
    }

    public Vector3 ToWorld(Vector3 local) => Vector3.Transform(local, WorldMatrix);

    /// <summary>A world point in this node's space; the origin while the node is scaled to nothing.</summary>
    public Vector3 ToLocal(Vector3 world) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(world, inverse) : Vector3.Zero;

    /// <summary>Turns about the vertical to face a point. A point straight above or below changes nothing.</summary>
    public void Face(Vector3 point)
    {
        var direction = (point - Position) with { Y = 0 };
        if (direction.LengthSquared() > 1e-8f)
        {
            Yaw = Angles.YawOf(direction);
        }
    }

    // A child is only ever valid under a valid parent, so the walk can stop at the first stale node.
    private void InvalidateWorld()
    {
        if (!_worldIsValid)
        {
            return;
        }

        _worldIsValid = false;
        foreach (var child in _children)
        {
            child.InvalidateWorld();
        }
    }
}
