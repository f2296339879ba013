namespace Tamsora.Content.Models;

/// <summary>The farmer with the tools of the trade, all put away at first.</summary>
public sealed class FarmerModel : PersonModel
{
    public FarmerModel(Node parent)
        : base(parent, Outfits.Farmer)
    {
        Sickle = Hold(Props.Sickle);
        Bag = Hold(Props.HarvestBag);
        Tray = parent.AddPart("Tray", NoodleTray.Board, StackPos.LocalPosition).Hidden();
        TrayNoodles = NoodleTray.AddStrands(Tray);
    }

    public Node Sickle { get; }

    public Node Bag { get; }

    public Node Tray { get; }

    public List<Node> TrayNoodles { get; }
}
