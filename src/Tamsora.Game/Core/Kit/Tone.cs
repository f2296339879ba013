namespace Tamsora.Game.Core;

/// <summary>What the colour of a button, a bar or a tag tells the player.</summary>
public enum Tone
{
    /// <summary>Green: spends or confirms.</summary>
    Buy,

    /// <summary>Blue: leads somewhere, or plays a video.</summary>
    Go,

    /// <summary>Gold: something to collect.</summary>
    Claim,

    /// <summary>Red: gives something up, or calls for attention.</summary>
    Danger,

    /// <summary>Purple: diamonds and what they buy.</summary>
    Premium,

    /// <summary>Tan: the lesser of two choices.</summary>
    Quiet,

    /// <summary>Grey: not possible now.</summary>
    Cannot,
}
