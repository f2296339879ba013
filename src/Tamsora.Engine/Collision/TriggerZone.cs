namespace Tamsora.Engine.Collision;

/// <summary>A rectangle of ground around its node that tells when a body comes or goes. It stays where it was shown.</summary>
public sealed class TriggerZone : Component
{
    private readonly List<TriggerBody> _inside = [];
    private Matrix4x4 _toLocal;

    public event Action<TriggerBody>? Entered;

    /// <summary>Also raised for a body that is hidden while inside.</summary>
    public event Action<TriggerBody>? Left;

    /// <summary>Along the node's x and z.</summary>
    public required Vector2 Size { get; init; }

    protected internal override void OnEnabled() => Triggers.Current.Add(this);

    protected internal override void OnDisabled()
    {
        Triggers.Current.Remove(this);
        while (_inside.Count > 0)
        {
            Release(_inside[^1]);
        }
    }

    internal void Settle() => Matrix4x4.Invert(Node.WorldMatrix, out _toLocal);

    internal void Test(TriggerBody body)
    {
        var local = Vector3.Transform(body.LastSeen, _toLocal);
        if (MathF.Abs(local.X) > Size.X / 2 || MathF.Abs(local.Z) > Size.Y / 2)
        {
            Release(body);
        }
        else if (!_inside.Contains(body))
        {
            _inside.Add(body);
            Entered?.Invoke(body);
        }
    }

    internal void Release(TriggerBody body)
    {
        if (_inside.Count > 0 && _inside.Remove(body))
        {
            Left?.Invoke(body);
        }
    }
}
