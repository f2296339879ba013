namespace Tamsora.Engine.Ui;

/// <summary>
/// A stretch of text in one style that no line break can split: part of a word, a space, a new line or an icon.
/// </summary>
/// <param name="Width">In multiples of the font size.</param>
/// <param name="Face">The font of the machine that the text is set in, where Inter lacks its letters.</param>
/// <param name="RightToLeft">Whether the text is of a script read from the right.</param>
internal readonly record struct TextPiece(
    string Text, float Width, bool IsBold, Color? Color = null, Sprite? Icon = null, FallbackFace? Face = null,
    bool RightToLeft = false)
{
    public bool IsSpace => Text == " ";

    public bool IsNewLine => Text == "\n";

    /// <summary>Whether it holds figures, which read from the left but go with right-to-left words before them.</summary>
    public bool IsFigure => Text.Any(char.IsDigit);

    /// <summary>Whether it holds letters of a script read from the left, which no right-to-left text reads across.</summary>
    public bool IsLeftToRight => !RightToLeft && Text.Any(char.IsLetter);
}
