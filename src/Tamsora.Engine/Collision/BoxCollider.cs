namespace Tamsora.Engine.Collision;

/// <summary>A box in its node's space that rays can hit while the node is active.</summary>
public sealed class BoxCollider : Component
{
    public required string Layer { get; init; }

    public required Vector3 Size { get; set; }

    public Vector3 Center { get; set; }

    protected internal override void OnEnabled() => Raycaster.Colliders.Add(this);

    protected internal override void OnDisabled() => Raycaster.Colliders.Remove(this);

    /// <summary>How far along a ray it enters the box, or null when it misses.</summary>
    internal float? Meet(Ray ray)
    {
        if (!Matrix4x4.Invert(Node.WorldMatrix, out var toLocal))
        {
            return null;
        }

        var origin = Vector3.Transform(ray.Origin, toLocal) - Center;
        var direction = Vector3.TransformNormal(ray.Direction, toLocal);
        var (low, high) = ((-Size / 2 - origin) / direction, (Size / 2 - origin) / direction);
        var (near, far) = (Vector3.MinNumber(low, high), Vector3.MaxNumber(low, high));
        float enters = MathF.Max(MathF.Max(near.X, near.Y), MathF.Max(near.Z, 0));
        return enters <= MathF.Min(MathF.Min(far.X, far.Y), far.Z) ? enters : null;
    }
}
