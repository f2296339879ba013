/*
 * Keys by which SoundManager finds an effect's clip; a name without a SoundModel stays silent.
 */
namespace Tamsora.Game.Core;

/// <summary>The sound effects.</summary>
public enum SoundName
{
    ButtonClick = 0,
    UI_Close = 1,
    UI_Open = 2,
    Open_Ads = 3,
    Unlock = 4,
    OpenBox = 5,
    Open_CV = 6,
    EarnApple = 7,
    Collect = 8,
    Upgrade = 9,
    Upgrade_Big = 10,
    FireWork = 11,
}
