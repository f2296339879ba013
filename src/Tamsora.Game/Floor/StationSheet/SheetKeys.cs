namespace Tamsora.Game.Floor;

/// <summary>The back key for the sheets, which the popup framework leaves to close themselves.</summary>
public static class SheetKeys
{
    /// <summary>Call it every frame. With a dialog on top of the sheet, the key is that dialog's.</summary>
    public static void CloseOnBackKey(this PopupScreen sheet)
    {
        if (UserInput.WasPressed(Key.Back)
            && UIManager.m_Instance.m_CurrentCanvas.m_ListPopupOpening is [.., { IsClosing: false } top] && top.Screen == sheet)
        {
            SoundManager.m_Instance.PlaySoundFx(SoundName.ButtonClick);
            sheet.OnClose();
        }
    }
}
