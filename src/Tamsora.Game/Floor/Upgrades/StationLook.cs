namespace Tamsora.Game.Floor;

/// <summary>What stands on a station's plot.</summary>
public enum StationLook
{
    Locked = 0,
    Built = 1,
    Preview = 2,
}
