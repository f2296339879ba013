namespace Tamsora.Content.Models;

/// <summary>A round table for four. The first seats are those whose guests face the camera.</summary>
public sealed class DiningTableModel : StationModel
{
    public const float TopHeight = 1.25f;

    private const float Radius = 1.3f;
    private const float SeatDistance = 1.9f;

    /// <summary>Set square, the front guests' order bubbles would hide the faces of those behind them.</summary>
    private const float Askew = 23;

    private static readonly float[] SeatYaws = [0, 90, 270, 180];

    /// <summary>From which side each seat is served, so that no waiter stands between the camera and the table.</summary>
    private static readonly float[] ServedFrom = [-45, 135, -45, 135];

    private static readonly Mesh[] Looks = Finish.Meshes(Draw);

    public DiningTableModel(Node parent)
        : base(parent, Looks)
    {
        BlockCircle(1.95f);
        Seats = [.. SeatYaws.Select(yaw => Facing("Seat", yaw + Askew, SeatDistance))];
        DeliveryPos = [.. ServedFrom.Select(yaw => Facing("Delivery", yaw + Askew, 2.55f))];
        ProductStartPos = Anchor("ProductStartPos", (0, TopHeight, 0));
        Fit(Chair.Looks, Seats);
        LightAtNight(radius: 5);
    }

    /// <summary>A chair shows while its seat is active.</summary>
    public List<Node> Seats { get; }

    public List<Node> DeliveryPos { get; }

    public Node ProductStartPos { get; }

    private static void Draw(MeshBuilder m, Finish finish)
    {
        const double Under = TopHeight - 0.16;
        var leg = finish.IsWood ? finish.Trim : finish.Metal;
        m.Lathe(leg, default, 8, (0.7, 0), (0.66, 0.1), (0.2, 0.22), (0.18, Under));
        if (finish.IsLacquer)
        {
            m.Lathe(finish.Trim, default, 16, (Radius + 0.06, Under - 0.16), (Radius + 0.05, Under - 0.06))
                .Lathe(finish.Body, default, 16, (Radius + 0.05, Under - 0.06), (Radius, TopHeight), (0, TopHeight))
                .Lathe(finish.Trim, (0, TopHeight + 0.005, 0), 16, (1.14, 0), (1.06, 0))
                .Disc(finish.Trim, (0, TopHeight + 0.005, 0), 0.42);
        }
        else
        {
            m.Cylinder(finish.IsWood ? finish.Body : finish.Trim, (0, Under, 0), Radius, 0.155, sides: 16, bevel: 0.04)
                .Disc(finish.Top, (0, TopHeight, 0), Radius - 0.14, sides: 16);
        }

        if (finish.IsWood)
        {
            for (int seam = -1; seam <= 1; seam++)
            {
                m.Tile(finish.Body, (seam * 0.58, TopHeight + 0.004, 0), 0.03, seam == 0 ? 2.26 : 1.96);
            }
        }

        Cookware.Condiments(m, (0, TopHeight, 0), scale: 0.75);
    }

    private Node Facing(string name, float yaw, float distance) =>
        Anchor(name, Vector3.Transform(-Vector3.UnitZ * distance, Angles.Yaw(yaw)), yaw);
}
