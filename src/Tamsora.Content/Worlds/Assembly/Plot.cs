namespace Tamsora.Content.Worlds;

/// <summary>
/// The ground that one station stands on: the node for its component, its model, the marked-out patch with a plus that shows
/// until it is built, its preview, and the box that a tap lands on.
/// </summary>
public sealed class Plot<TModel> where TModel : StationModel
{
    private const float TapHeight = 2.6f;

    /// <param name="room">The room's node.</param>
    /// <param name="info">The station's definition, which names it.</param>
    /// <param name="spot">Where it stands.</param>
    /// <param name="patch">What it covers, in its own space.</param>
    /// <param name="model">Builds its model under a node.</param>
    public Plot(Node room, UpgradeItemInfo info, Spot spot, Area patch, Func<Node, TModel> model)
    {
        Node = spot.Under(room, info.m_ItemName);
        Node.Add(patch.Collider(TapLayer.UpgradeObject, TapHeight));
        Model = model(Node);
        Marker = PlotMarks.AddMarker(Node, patch);
        Preview = PlotMarks.AddPreview(Node, patch, Model.Preview);

        // Walkers keep off it even before it is built, so that nobody is ever built in.
        foreach (var block in Model.Blocks)
        {
            WalkArea.m_Instance.AddObstacle(block, whileShown: Node);
        }
    }

    public Node Node { get; }

    public TModel Model { get; }

    public Node Marker { get; }

    public Node Preview { get; }
}
