/*
 * Adds the free variant of the offer, in which a typed text stands where the price was. SetText
 * has to follow OnOpen, which clears m_IsFree and so brings the priced pane back.
 */
namespace Tamsora.Game.Floor;

public sealed partial class PopupUnlockRoom
{
    private const float TypingDelay = 0.5f;
    private const int HurriedLettersAFrame = 5;

    private readonly Label m_txtFreeContent = Kit.Body();
    private bool m_IsFree;
    private bool m_IsTyped;

    /// <summary>Swaps the price for a text that types itself out, faster after a tap, and ends in a button.</summary>
    public void SetText(string content)
    {
        (m_IsFree, m_IsTyped, m_txtFreeContent.Text) = (true, false, "");
        // An earlier text still being typed would go on writing into the same label.
        StopRoutines();
        StartRoutine(Type(content));
    }

    private IEnumerator<Wait> Type(string content)
    {
        yield return Wait.Seconds(TypingDelay);
        // A tap raises the step for the rest of the text. With 12 letters and a tap in the first
        // frame, 1, 6 and 11 letters show, then all 12 from the line after the loop, which also
        // covers an empty text.
        for (int length = 1, m_coTime = 1; length < content.Length; length += m_coTime)
        {
            m_txtFreeContent.Text = content[..length];
            yield return Wait.Frame;
            m_coTime = UserInput.PointerWentDown ? HurriedLettersAFrame : m_coTime;
        }

        (m_IsTyped, m_txtFreeContent.Text) = (true, content);
    }

    private Column FreePane() =>
        Kit.Column(m_txtFreeContent, Kit.Button(Text("Floor_Unlock"), Tone.Claim, OnClickUnlock).ShownWhen(() => m_IsTyped));
}
