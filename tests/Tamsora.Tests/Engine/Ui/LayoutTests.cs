/*
 * Checks where the canvas puts widgets, what size they get, how text is cut and what is drawn,
 * against numbers worked out from the sizes given in the cases. The test class holds one UiRun,
 * which xUnit makes anew for each case, so nothing shown in one case is left for the next. Cases
 * show widgets on its canvas, then read their centres, text or pixels, calling LayOut or Draw on
 * the UI system where they need the outcome at that very moment. LayoutAudit.Faults serves both
 * ways: empty for a sound screen, and listing what is wrong with a bad one.
 */
using System.Globalization;
using SkiaSharp;

namespace Tamsora.Tests.Engine;

public sealed class LayoutTests : IDisposable
{
    private const string LongText = "A bowl of noodles takes a whole kitchen to make";
    private static readonly TextStyle Style = new(48, Color.Black);

    private readonly UiRun _ui = new();

    public void Dispose() => _ui.Dispose();

    [Theory]
    [InlineData(540, 960, 1080, 1920)]
    [InlineData(1080, 2340, 1080, 2340)]
    [InlineData(960, 960, 1920, 1920)]
    public void The_canvas_keeps_its_units_and_corners_on_any_screen(int width, int height, float canvasWidth, float canvasHeight)
    {
        // The smaller of width / 1080 and height / 1920 sets the scale, so the canvas is never
        // smaller than 1080 by 1920 here. For 960 by 960 that is 0.5, which makes the canvas 1920
        // by 1920.
        _ui.Run.Runtime.ScreenSize = new Vector2(width, height);
        bool clicked = false;
        var corner = _ui.Show(new Button().Sized(100).At(Anchor.BottomRight, -10, -20).OnClick(() => clicked = true));

        _ui.Hand.Tap(corner);

        // Half of the button's 100 units plus the offsets of 10 and 20 put its centre 60 and 70
        // units in from the corner.
        Assert.Equal(new Vector2(canvasWidth - 60, canvasHeight - 70), corner.Center);
        Assert.True(clicked);
    }

    [Fact]
    public void A_row_shares_its_spare_room_by_weight_and_closes_up_over_hidden_children()
    {
        Widget first = new Widget().Wide(100), hidden = new Widget().Wide(50).Hidden();
        Widget one = new Widget().Grow(), two = new Widget().Grow(2);
        _ui.Show(new Row(first, hidden, one, two) { Gap = 10 }.Padded(20).Wide(760).At(Anchor.TopLeft));

        // Inside the padding 720 units are left. The first child and two gaps take 120, and the
        // other 600 are split 1 to 2 into 200 and 400, so the cells span 20 to 120, 130 to 330 and
        // 340 to 740.
        Assert.Equal([70, 230, 540], new[] { first, one, two }.Select(cell => cell.Center.X));
        // A hidden child still gets a place, from 130 to 180 where its turn comes, but the next
        // cell starts at 130 too.
        Assert.Equal(155, hidden.Center.X);
    }

    [Fact]
    public void When_room_is_short_long_text_wraps_and_lists_scroll_while_the_rest_keep_their_size()
    {
        Label brief = new("Price", Style), wordy = new(LongText, Style);
        var list = new ScrollView(new Widget().Tall(5000));
        var footer = new Widget().Tall(200);
        _ui.Show(new Column(new Row(brief, wordy).Wide(600), new Column(list), footer).Aligned(y: Align.Center));

        // The footer keeps its 200 units and ends at the canvas's bottom, 1920, so the list 5000
        // tall has given up all the height that was lacking.
        Assert.Equal(1820, footer.Center.Y, 0.1f);
        Assert.Equal([48, 48], new[] { brief.ShownSize, wordy.ShownSize });
        Assert.True(wordy.Size.Y > brief.Size.Y * 2);
        Assert.Empty(LayoutAudit.Faults());
    }

    [Fact]
    public void Grids_fill_by_row_and_honeycombs_by_column()
    {
        var grid = _ui.Show(new Grid(2, Cell(50), Cell(80), Cell(50)) { Gap = 20 }.Wide(420).At(Anchor.TopLeft));
        var comb = _ui.Show(new HexGrid(new Vector2(100)) { Columns = 2, Gap = 0 }.With(Cell(100), Cell(100), Cell(100))
            .At(Anchor.TopLeft));

        // Each column is (420 - 20) / 2 = 200 wide. The first row is as tall as its tallest cell,
        // 80, and centres the shorter one at 40; the second starts at 100, so its cell of 50 is
        // centred at 125.
        Assert.Equal([new(100, 40), new(320, 40), new(100, 125)], Centres(grid));
        // The second cell goes below the first, half a cell to the left and three quarters of one
        // down, before the third opens the next column.
        Assert.Equal([new(100, 50), new(50, 125), new(200, 50)], Centres(comb));

        static Widget Cell(float height) => new Widget().Tall(height);

        static Vector2[] Centres(Widget parent) => [.. parent.Children.Cast<Widget>().Select(cell => cell.Center)];
    }

    /// <summary>
    /// A colour may be quoted or left unclosed, and closing tags with nothing to close vanish, but
    /// an unknown tag or colour name stays in the text as typed.
    /// </summary>
    [Theory]
    [InlineData("<b>Two</b> <color=red>more</color>", "Two more")]
    [InlineData("<color=\"#2894F0\">Junior </color>or <color='blue'>not", "Junior or not")]
    [InlineData("1 < 2 <i>so</i></b></color>", "1 < 2 <i>so</i>")]
    [InlineData("<color=mauve>odd", "<color=mauve>odd")]
    public void Known_tags_are_read_and_all_else_is_text(string text, string plain)
    {
        _ui.Show(new Label(text, Style));

        Assert.Equal([plain], OnScreen.Texts);
    }

    [Fact]
    public void One_line_shrinks_to_fit_and_the_audit_finds_what_cannot_be_mended()
    {
        var line = _ui.Show(new Label(LongText, Style).OneLine().Wide(800));
        Assert.Empty(LayoutAudit.Faults());
        Assert.InRange(line.ShownSize, 30, 40);

        // The text needed at least 30 units to fill 800, so at 300 it would have to shrink far
        // below the size at which the audit complains of the fine print.
        line.Wide(300);
        _ui.Show(new Label("Earn {0}", Style));
        _ui.Show(new Label("Fine print", Style with { Size = 20 }));
        _ui.Show(new Button().Sized(60));
        _ui.Show(new Button().Sized(100).At(Anchor.Top, down: -30));
        _ui.Show(new Widget(new Widget().Sized(200)).Sized(100));

        // The comparison is in order and of equal length, so the audit must report one fault for
        // each widget above, in the order they were shown.
        string[] expected = ["does not fit", "placeholder", "20 units", "too small", "off the screen", "spills"];
        Assert.Equal(expected, LayoutAudit.Faults(), (words, fault) => fault.Contains(words));
    }

    [Theory]
    [InlineData("Zoe\u0308 Zoe\u0308 Zoe\u0308 Zoe\u0308 Zoe\u0308 Zoe\u0308", "marks")]
    [InlineData("🇯🇵🇰🇷🇫🇷🇧🇷🇮🇳🇳🇬🇯🇵🇰🇷🇫🇷🇧🇷", "flags")]
    [InlineData("👨‍👩‍👧👍🏾👨‍👩‍👧👍🏾👨‍👩‍👧👍🏾👨‍👩‍👧", "joiners and skin tones")]
    public void A_line_that_cant_shrink_to_fit_loses_whole_letters_at_the_end_it_is_cut(string text, string what)
    {
        var info = new StringInfo(text);
        var letters = Enumerable.Range(0, info.LengthInTextElements).Select(i => info.SubstringByTextElements(i, 1)).ToList();
        foreach (var cut in new[] { Cut.End, Cut.Start })
        {
            for (float width = 40; width < 640; width += 30)
            {
                var line = _ui.Show(new Label(text, Style).OneLine().Cutting(cut).Sized(width, 80).At(Anchor.TopLeft));
                // The cut is made during layout, so the text must be laid out before it is read.
                UiSystem.Current.LayOut();
                string shown = line.PlainText;

                // Tries each count of whole letters, from none to all, with the spaces next to the
                // mark trimmed. A cut between an e and its diaeresis, or between the halves of a
                // flag, matches no count and fails.
                bool whole = Enumerable.Range(0, letters.Count + 1).Any(n => cut == Cut.End
                    ? shown == string.Concat(letters.Take(n)).TrimEnd() + "…"
                    : shown == "…" + string.Concat(letters.TakeLast(n)).TrimStart());
                Assert.True(whole || shown == text, $"{what} cut at the {cut} to {width} show '{shown}'");
                Assert.InRange(line.TextBounds.Width, 0, width + 0.5f);
                line.Destroy();
            }
        }
    }

    [Fact]
    public void Unseen_widgets_are_never_asked_for_anything()
    {
        int asked = 0;
        var panel = _ui.Show(new Widget(new Label("", Style).Showing(() => $"{++asked}")));

        // The panel is still active here, so this also shows that steps alone do not ask for the
        // text; it is hidden before the first explicit layout.
        _ui.Wait(1);
        panel.Active = false;
        UiSystem.Current.LayOut();

        Assert.Equal(0, asked);
    }

    [Fact]
    public void Pins_follow_the_camera_beneath_the_canvas_and_groups_fade_together()
    {
        var point = new Vector3(6, 0, -3);
        _ = new WorldPin(_ui.Run.Root, point, new Widget().Sized(100).On(new Plate(new Color(1, 0, 0))));
        _ui.Show(new Widget(new Widget().On(new Plate(new Color(0, 0, 1)))) { Alpha = 0.5f });
        Scene.Current.Camera.LookAt(point);

        using var bitmap = new SKBitmap(1080, 1920);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Black);
        UiSystem.Current.Draw(canvas);

        // The camera puts the point at the screen's centre, y 960, and the pin stands above it. At
        // 930 half-faded blue lies over red, giving about 127 of both; at 990 there is blue alone.
        // A pin drawn above the canvas would show full red.
        Assert.Equal([(true, true), (false, true)], new[] { 930, 990 }.Select(y => bitmap.GetPixel(540, y))
            .Select(pixel => (pixel.Red is > 120 and < 135, pixel.Blue is > 120 and < 135)));
    }

    [Fact]
    public void A_pin_that_reaches_under_a_counter_is_left_out_rather_than_cut()
    {
        Vector3 open = new(6, 0, -3), covered = open + new Vector3(4, 0, 4);
        var seen = new WorldPin(_ui.Run.Root, open, new Widget().Sized(100));
        var hidden = new WorldPin(_ui.Run.Root, covered, new Widget().Sized(100));
        Scene.Current.Camera.LookAt(open);
        // Must follow LookAt, since the place on the canvas depends on the camera.
        var under = UiSystem.WorldToCanvas(covered);
        // The counter covers from 130 to 70 units above the point, so it overlaps only about the
        // top 30 of a pin 100 tall that stands on that point.
        _ui.Show(new Widget().Sized(200, 60).At(Anchor.TopLeft, under.X - 100, under.Y - 130).KeepingPinsClear());

        var shown = UiSystem.Current.LayOut();

        Assert.Contains(seen, shown);
        Assert.DoesNotContain(hidden, shown);
    }

    [Fact]
    public void An_unknown_icon_is_reported_as_soon_as_it_is_named()
    {
        _ui.Show(new Picture("money"));
        _ui.Show(new Picture("no-such-icon"));

        // No step or layout has run since, and the single error also proves that the known icon
        // raised none.
        Assert.Contains("no-such-icon", Assert.Single(_ui.Run.Errors));
    }
}
