namespace Tamsora.Engine.Rendering;

/// <summary>An orthographic camera that looks along its node's z. Screen points are pixels from the top left, y down.</summary>
public sealed class Camera : Component
{
    public static Quaternion StandardRotation => Angles.Euler(45, -135, 0);

    /// <summary>Half the view's height, in world units.</summary>
    public float Size { get; set; } = 30f;

    /// <summary>Puts the camera where it sees a point in the middle of the view.</summary>
    public void LookAt(Vector3 point, float distance = 100f) => Node.Position = point - Node.Forward * distance;

    public Vector2 WorldToScreen(Vector3 point)
    {
        var screen = Runtime.Current.ScreenSize;
        var view = Vector3.Transform(point - Node.Position, Quaternion.Conjugate(Node.Rotation));
        return screen / 2 + new Vector2(view.X, -view.Y) * (screen.Y / (2 * Size));
    }

    public Ray ScreenToRay(Vector2 pixel)
    {
        var screen = Runtime.Current.ScreenSize;
        var offset = (pixel - screen / 2) * (2 * Size / screen.Y);
        return new Ray(Node.Position + Vector3.Transform(new Vector3(offset.X, -offset.Y, 0), Node.Rotation), Node.Forward);
    }
}
