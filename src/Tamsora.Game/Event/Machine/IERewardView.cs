/*
 * Shows one gift as an icon over its amount and name, which Setup fills together; the popup's gift
 * and rate lists use the same static lookups.
 */
namespace Tamsora.Game.Event;

/// <summary>A gift from the machine, large and on turning rays.</summary>
public sealed class IERewardView : Column
{
    private readonly Picture m_Icon = Kit.Icon(size: 230);
    private readonly Label m_Amount = Kit.Number(size: 104).Colored(Theme.Gold);
    private readonly Label m_Name = Kit.Number(size: 48);

    public IERewardView() => this.With(Kit.Hero(m_Icon.Bobbing(), 360), m_Amount.Margined(top: -40), m_Name).Gap = 0;

    public static Sprite IconOf(IE_RNG_REWARD_TYPE kind) => CollectQuest.SpriteOf(CollectQuest.KindOf(kind));

    /// <summary>
    /// The text's ID ends in the enum member's name, so renaming a member breaks the lookup.
    /// </summary>
    public static string NameOf(IE_RNG_REWARD_TYPE kind) => LocalizeManager.GetTextByID($"UI_PopUp_IEMachine_{kind}");

    public void Setup(IE_RNG_REWARD_TYPE kind, string text) =>
        (m_Icon.Sprite, m_Amount.Text, m_Name.Text) = (IconOf(kind), text, NameOf(kind));
}
