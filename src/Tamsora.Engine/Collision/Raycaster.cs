namespace Tamsora.Engine.Collision;

/// <summary>Finds what a ray meets among the colliders of one layer.</summary>
public static class Raycaster
{
    private static readonly RunLocal<List<BoxCollider>> Active = new(() => []);

    internal static List<BoxCollider> Colliders => Active.Value;

    /// <summary>Whether the ray meets a collider of the layer within reach; the hit is the nearest.</summary>
    public static bool Cast(Ray ray, string layer, out RayHit hit, float reach = 500)
    {
        hit = default;
        foreach (var collider in Colliders)
        {
            if (collider.Layer == layer && collider.Meet(ray) is { } distance && distance <= reach)
            {
                hit = new RayHit(collider, ray.At(distance), distance);
                reach = distance;
            }
        }

        return hit != default;
    }
}
