namespace Tamsora.Game.Floor;

/// <summary>The layers of the colliders that a tap on the world can land on.</summary>
public static class TapLayer
{
    /// <summary>On a station's node, or beneath it.</summary>
    public const string UpgradeObject = "UpgradeObject";

    /// <summary>On the site of an expansion that is not finished.</summary>
    public const string Expand = "Expand";

    /// <summary>On the event's gift machine.</summary>
    public const string IEMachine = "IEMachine";
}
