/*
 * Selects the text that UILabel writes; a member without a case in its TextOf, such as LabelScore,
 * gives an empty label.
 */
namespace Tamsora.Game.Core;

/// <summary>What a <see cref="UILabel"/> shows.</summary>
public enum LabelName
{
    LabelScore = 0,
    LabelHighScore = 1,
    LabelAllGold = 2,
    LabelTime = 3,
    LabelLoseMoneyByRobbery = 4,
    LabelLoseMoneyByIntruder = 5,
    LabelAllLight = 6,
    LabelAllDiamond = 7,
    LabelAllIEToken = 8,
    LabelAllCardPiece = 9,
    LabelAllBuilder = 10,
    LabelAllResearcher = 11,
}
