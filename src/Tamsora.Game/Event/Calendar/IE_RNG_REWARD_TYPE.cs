namespace Tamsora.Game.Event;

/// <summary>What a roll of the gift machine pays.</summary>
public enum IE_RNG_REWARD_TYPE
{
    MONEY,
    CARD,
    LIGHT,
    DIAMOND,
}
