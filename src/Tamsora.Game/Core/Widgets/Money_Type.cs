namespace Tamsora.Game.Core;

/// <summary>The currency of a price button.</summary>
public enum Money_Type
{
    COIN = 0,
    LIGHT = 1,
    DIAMOND = 2,
}
