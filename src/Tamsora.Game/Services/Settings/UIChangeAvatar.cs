/*
 * Shows the current avatar beside a grid of choices, one for each card the card manager held when
 * the panel was made. Open puts the same choices in order of score, then makes the panel visible.
 */
namespace Tamsora.Game.Services;

/// <summary>The panel of the settings in which the player picks an owned manager as their avatar.</summary>
public sealed class UIChangeAvatar : Widget
{
    private readonly List<UIAvatarChoosen> m_Avatars =
        [.. CardManager.m_Instance.m_Cards.Select(card => new UIAvatarChoosen(card.m_Id - 1))];

    public UIChangeAvatar() => this.Hidden().With(Kit.Dialog(
        LocalizeManager.GetTextByID("UI_Settings_Avatar_Title"),
        Kit.Row(
            new AvatarFrame(220).ShowingPlayer(),
            Kit.Lines(
                Kit.Heading().Showing(() => Chosen.m_CardName),
                Kit.Caption(LocalizeManager.GetTextByID("UI_Settings_Avatar_Hint")))),
        new Grid(7) { Gap = 10 }.With(m_Avatars)).Set(dialog => dialog.Window.Wide(980)));

    /// <summary>
    /// Avatars count from 0 and cards from 1, so avatar 0 stands for card 1; the choices subtract
    /// the same 1.
    /// </summary>
    private static Card Chosen => CardManager.m_Instance.GetCard(GameManager.m_Instance.m_PlayerInfo.GetUserAvatar() + 1);

    public void Open()
    {
        // Sent to the end in turn, the avatar with the highest score ends up first.
        foreach (var avatar in m_Avatars.OrderByDescending(avatar => avatar.m_Score))
        {
            avatar.SetSiblingIndex(int.MaxValue);
        }

        Active = true;
    }
}
