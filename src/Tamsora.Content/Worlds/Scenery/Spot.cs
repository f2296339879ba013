namespace Tamsora.Content.Worlds;

/// <summary>A place on the ground and the way something there faces. Written as <c>(x, z)</c> or <c>(x, z, yaw)</c>.</summary>
public readonly record struct Spot(float X, float Z, float Yaw = 0)
{
    public Vector3 Position => new(X, 0, Z);

    public static implicit operator Spot((double X, double Z) at) => new((float)at.X, (float)at.Z);

    public static implicit operator Spot((double X, double Z, double Yaw) at) => new((float)at.X, (float)at.Z, (float)at.Yaw);

    /// <summary>Makes an empty node here, wherever its parent stands.</summary>
    public Node Under(Node parent, string name)
    {
        var node = parent.AddChild(name);
        node.Position = Position;
        node.Yaw = Yaw;
        return node;
    }
}
