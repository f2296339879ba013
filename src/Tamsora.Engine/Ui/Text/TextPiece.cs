namespace Tamsora.Engine.Ui;

/// <summary>
/// A stretch of text in one style that no line break can split: part of a word, a space, a new line or an icon.
/// </summary>
/// <param name="Width">In multiples of the font size.</param>
internal readonly record struct TextPiece(string Text, float Width, bool IsBold, Color? Color = null, Sprite? Icon = null)
{
    public bool IsSpace => Text == " ";

    public bool IsNewLine => Text == "\n";
}
