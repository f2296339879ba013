using System.Text;
using SkiaSharp;

namespace Tamsora.Tests.Engine.Ui;

/// <summary>
/// Names that players type in scripts the game's font lacks. Whether the machine has a font for them is the machine's
/// own affair, so each case is skipped, saying why, where none has the letters.
/// </summary>
public sealed class OtherScriptTests : IDisposable
{
    private static readonly TextStyle Style = new(64, Color.Black);
    private readonly UiRun _ui = new();

    public void Dispose() => _ui.Dispose();

    [Theory]
    [InlineData("שרה", "Hebrew")]
    [InlineData("نور", "Arabic")]
    [InlineData("Kai 😀", "emoji")]
    public void Letters_that_the_games_font_lacks_are_drawn_from_a_font_of_the_machine_that_has_them(string name, string what)
    {
        SkipUnlessTheMachineHas(name, what);

        // Letters that no font has all get the same box, as would letters that the game's font lacks if nothing else
        // drew them.
        string lacking = string.Concat(name.EnumerateRunes().Select(letter => letter.Value < 0x80 ? letter.ToString() : "\u0378"));

        Assert.NotEqual(Ink(lacking), Ink(name));
    }

    /// <param name="leftmost">Words that, drawn alone, look as the left of the name should.</param>
    /// <param name="notLeftmost">Words that, drawn alone, look as the left of the name would if it were laid wrongly.</param>
    [Theory]
    [InlineData("שה", "ה", "ש")]
    [InlineData("ש ה", "ה", "ש")]
    [InlineData("א ב ג", "ב ג", "ב א")]
    [InlineData("ש 12", "12", "ש")]
    [InlineData("ש abc ה", "ש abc", "ה abc")]
    public void A_name_read_from_the_right_is_laid_from_the_right_and_a_latin_word_keeps_its_place(
        string name, string leftmost, string notLeftmost)
    {
        SkipUnlessTheMachineHas(name, "Hebrew");

        byte[] whole = Ink(name), alone = Ink(leftmost);
        int right = RightmostInk(alone) - 2;

        Assert.True(right > 0);
        Assert.Equal(Columns(alone, right), Columns(whole, right));
        Assert.NotEqual(Columns(Ink(notLeftmost), right), Columns(whole, right));
    }

    [Fact]
    public void A_name_read_from_the_right_that_is_cut_ends_in_the_mark_at_its_left()
    {
        const string name = "שרה לוי ודנה כהן";
        SkipUnlessTheMachineHas(name, "Hebrew");
        var small = Style with { Size = TextStyle.SmallestSize };

        byte[] cut = Ink(name, small, width: 150), mark = Ink("…", small);
        int right = RightmostInk(mark) + 2;

        Assert.Equal(Columns(mark, right), Columns(cut, right));
        Assert.NotEqual(Columns(Ink(name, small), right), Columns(cut, right));
    }

    private static void SkipUnlessTheMachineHas(string text, string what)
    {
        var missing = text.EnumerateRunes().Where(letter => letter.Value >= 0x80).FirstOrDefault(letter =>
            SKFontManager.Default.MatchCharacter(letter.Value) is null);
        Assert.SkipWhen(missing != default, $"No font of this machine has {what} letters such as {missing}.");
    }

    /// <summary>
    /// The picture of one line of a name, cut where it doesn't fit, as one byte of ink for each pixel of its row of the
    /// screen, from the left.
    /// </summary>
    private byte[] Ink(string text, TextStyle? style = null, float width = 800)
    {
        var label = _ui.Show(new Label(text, style ?? Style).OneLine().Cutting(Cut.End).AlignLeft().Sized(width, 100).At(Anchor.TopLeft));
        using var bitmap = new SKBitmap(1080, 100);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.White);
            UiSystem.Current.Draw(canvas);
        }

        label.Destroy();
        return [.. Enumerable.Range(0, bitmap.Width * bitmap.Height)
            .Select(i => (byte)(255 - bitmap.GetPixel(i % bitmap.Width, i / bitmap.Width).Red))];
    }

    private static int RightmostInk(byte[] ink) =>
        Enumerable.Range(0, 1080).Last(x => Enumerable.Range(0, 100).Any(y => ink[y * 1080 + x] > 0));

    private static byte[] Columns(byte[] ink, int width) =>
        [.. Enumerable.Range(0, 100).SelectMany(y => ink.Skip(y * 1080).Take(width))];
}
