namespace Tamsora.Game.Floor;

/// <summary>How far an expansion has come.</summary>
public enum ExpandState
{
    Offered = 0,
    Finished = 1,
    Building = 2,
}
