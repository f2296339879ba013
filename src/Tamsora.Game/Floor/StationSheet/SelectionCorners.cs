/*
 * Marks the selected station with four corners, placed anew at each draw from its running box
 * colliders. The bounds are gathered in the station node's own space and the marks go through its
 * world matrix, so they turn and move with it.
 */
namespace Tamsora.Game.Floor;

/// <summary>Four breathing corners on the floor round the station that the sheet is about.</summary>
public sealed class SelectionCorners(Func<UpgradeItem> station) : Visual
{
    private const float Clearance = 0.45f;
    private const float Breath = 0.15f;
    private const float BreathSeconds = 1.2f;

    private static readonly Mesh Corner = MeshBuilder.Lazy(m =>
    {
        // Each arm is centred at -(1.3 - 0.34) / 2 = -0.48, so it runs from -1.13 to 0.17 and the
        // two overlap at the corner. The ink is wider but lower than the gold, which leaves it as
        // a rim.
        const double arm = 1.3, width = 0.34;
        foreach (var (color, rim, height) in ((Color, double, double)[])[(Theme.Ink, 0.18, 0.1), (Theme.Gold, 0, 0.14)])
        {
            m.Box(color, (-(arm - width) / 2, 0, 0), (arm + rim, height, width + rim));
            m.Box(color, (0, 0, -(arm - width) / 2), (width + rim, height, arm + rim));
        }
    });

    public override void Draw(DrawList list)
    {
        var node = station().Node;
        // Starting from zero keeps the node's origin inside, and gives bounds even without a
        // running collider.
        var (low, high) = (Vector3.Zero, Vector3.Zero);
        foreach (var box in node.FindAll<BoxCollider>().Where(box => box.IsRunning))
        {
            // A turned collider can swap its low and high ends, so both points go through Min and
            // Max.
            var one = node.ToLocal(box.Node.ToWorld(box.Center - box.Size / 2));
            var other = node.ToLocal(box.Node.ToWorld(box.Center + box.Size / 2));
            (low, high) = (Vector3.Min(low, Vector3.Min(one, other)), Vector3.Max(high, Vector3.Max(one, other)));
        }

        var reach = new Vector3(Clearance + Breath * Motions.Wave(BreathSeconds));
        (low, high) = (low - reach, high + reach);
        ReadOnlySpan<Vector3> clockwise =
            [new(high.X, 0, high.Z), new(high.X, 0, low.Z), new(low.X, 0, low.Z), new(low.X, 0, high.Z)];
        // The mesh's arms point to -X and -Z, which fits the first corner. Each further corner
        // needs another quarter turn, so the order of the list matters.
        for (int i = 0; i < clockwise.Length; i++)
        {
            var place = Matrix4x4.CreateFromQuaternion(Angles.Yaw(90 * i)) * Matrix4x4.CreateTranslation(clockwise[i]);
            list.Add(Corner, place * node.WorldMatrix, new Material(Color.White, Unlit: 1));
        }
    }
}
