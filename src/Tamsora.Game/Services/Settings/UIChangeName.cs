/*
 * Lets the player replace their name. Open empties the field and shows the present name as its
 * placeholder. Typing is filtered on every change, and both the save button and submitting the
 * field end in OnChangeName, which stores the name and hides the panel.
 */
namespace Tamsora.Game.Services;

/// <summary>The panel of the settings in which the player types the name that other players will see.</summary>
public sealed class UIChangeName : Widget
{
    /// <summary>The longest name, which is also where the league cuts the names that others send.</summary>
    public const int LongestName = 30;
    private const string PoliteName = "The polite user";

    /// <summary>
    /// Looked for anywhere in a name, whatever the case: "Class 7" holds "ass" and is saved as the
    /// polite name.
    /// </summary>
    private static readonly string[] badWords =
    [
        "fuck", "ass", "shit", "hole", "bitch", "bastard", "damn", "piss off", "dick head", "cunt", "bloody hell",
        "wtf", "wth", "what the hell",
    ];

    private readonly InputField m_InputField = Kit.InputField().Named("Name");

    public UIChangeName()
    {
        m_InputField.MaxLength = LongestName;
        m_InputField.Changed += OnInputFieldValueChange;
        m_InputField.Submitted += OnChangeName;
        this.Hidden().With(Kit.Dialog(
            LocalizeManager.GetTextByID("UI_Settings_Name_Title"),
            Kit.Hero(new AvatarFrame(200).ShowingPlayer(), 300),
            m_InputField.Stretched(),
            Kit.Caption(LocalizeManager.GetTextByID("UI_Settings_Name_Hint", LongestName)),
            Kit.Button(LocalizeManager.GetTextByID("UI_Settings_Name_Save"), Tone.Buy, OnChangeName).Wide(420)));
    }

    private static PlayerInfo Player => GameManager.m_Instance.m_PlayerInfo;

    public void Open()
    {
        (m_InputField.Text, m_InputField.Placeholder) = ("", Player.GetUserName());
        Active = true;
        m_InputField.BeginEditing();
    }

    private static bool IsCussWord(string text) => badWords.Any(word => text.Contains(word, StringComparison.OrdinalIgnoreCase));

    /// <summary>
    /// Keeps what stands before the first character that is not an ASCII letter, digit or space, so
    /// "Anna-7" becomes "Anna".
    /// </summary>
    private void OnInputFieldValueChange(string text) =>
        m_InputField.Text = string.Concat(text.TakeWhile(letter => char.IsAsciiLetterOrDigit(letter) || letter == ' '));

    private void OnChangeName()
    {
        string name = m_InputField.Text;
        // A blank field leaves the stored name as it was, and the panel closes all the same.
        if (!string.IsNullOrWhiteSpace(name))
        {
            Player.UpdateUserName(IsCussWord(name) ? PoliteName : name);
        }

        Active = false;
    }
}
