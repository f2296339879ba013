using System.Globalization;

namespace Tamsora.Engine.Ui;

/// <summary>
/// One line of text that the player edits after tapping it. Enter, the back key or a tap elsewhere ends the editing.
/// </summary>
public class InputField : Button
{
    private const float BlinksPerSecond = 2;
    private const float PlaceholderAlpha = 0.45f;

    public InputField(TextStyle style)
    {
        var line = new Label("", style) { IsLiteral = true }.OneLine().Showing(() => ShowsPlaceholder ? Placeholder : Text);
        var caret = new Widget().Sized(4, style.Size).On(new Plate(style.Color));
        AddChild(new Row(
            // A text too long for the field shows where it is typed, and otherwise how it starts.
            line.Live(label => label.Cutting(IsEditing ? Cut.Start : Cut.End).Alpha = ShowsPlaceholder ? PlaceholderAlpha : 1),
            caret.Live(bar => bar.Alpha = IsEditing ? 1 - (int)(Time.Unscaled * BlinksPerSecond) % 2 : 0))
        { Gap = 2, Justify = style.Align });
        Sinks = false;
        Clicked += BeginEditing;
    }

    /// <summary>The player changed the text.</summary>
    public event Action<string>? Changed;

    public event Action<string>? EditingEnded;

    /// <summary>The player ended the editing with Enter.</summary>
    public event Action? Submitted;

    public string Text { get; set; } = "";

    public string Placeholder { get; set; } = "";

    public int MaxLength { get; set; } = 16;

    public bool IsEditing => UiSystem.Current.Focused == this;

    private bool ShowsPlaceholder => Text == "" && !IsEditing;

    public void BeginEditing() => UiSystem.Current.Focus(this);

    internal void Submit() => Submitted?.Invoke();

    internal void Type(string typed) => Edit(Text + string.Concat(typed.Where(letter => !char.IsControl(letter))), MaxLength);

    internal void Erase() => Edit(Text, new StringInfo(Text).LengthInTextElements - 1);

    internal void EndEditing() => EditingEnded?.Invoke(Text);

    // Counted in whole characters as a reader sees them, so a cut never leaves half of one.
    private void Edit(string text, int longest)
    {
        var letters = new StringInfo(text);
        int kept = Math.Min(longest, letters.LengthInTextElements);
        string edited = kept > 0 ? letters.SubstringByTextElements(0, kept) : "";
        if (edited != Text)
        {
            Text = edited;
            Changed?.Invoke(edited);
        }
    }
}
