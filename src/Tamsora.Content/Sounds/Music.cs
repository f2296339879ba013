/*
 * Renders the tunes into clips once, when the class is initialised, and supplies the accompaniment
 * lines they share.
 */
namespace Tamsora.Content.Sounds;

/// <summary>The looping tracks. <see cref="Line"/> explains the notation.</summary>
public static partial class Music
{
    public static AudioClip Main { get; } = MainTune().ToClip();

    public static AudioClip LanternFair { get; } = LanternFairTune().ToClip();

    public static AudioClip FloatingMarket { get; } = FloatingMarketTune().ToClip();

    /// <summary>
    /// From E2 (40) upwards, bass roots fall between 40 and 51.
    /// </summary>
    private static Line BassLine(string bars) => new(Instruments.Bass, 0.34f, bars, Lowest: "E2");

    private static Line HeldChords() => new(Instruments.Pad, 0.085f, "5+8+10 - - - - - - -");
}
