namespace Tamsora.Game.Core;

public static partial class Kit
{
    /// <summary>A window in the middle of a dimmed screen, as tall as its rows, with a title ribbon and a close button.</summary>
    public static Dialog Dialog(string title, params ReadOnlySpan<Widget> rows) => new(DialogShape.Window, title, rows);

    /// <summary>A dialog as tall as the screen allows; one of its rows should grow.</summary>
    public static Dialog Page(string title, params ReadOnlySpan<Widget> rows) => new(DialogShape.Page, title, rows);

    /// <summary>A panel that slides up from the bottom and leaves the world above it in view.</summary>
    public static Dialog Sheet(string title, params ReadOnlySpan<Widget> rows) => new(DialogShape.Sheet, title, rows);

    /// <summary>The dimmed screen alone, for a popup with no window.</summary>
    public static Widget Backdrop(params ReadOnlySpan<Widget> content) => new Widget(content).On(Theme.Backdrop).Blocking();

    public static Row Row(params ReadOnlySpan<Widget> cells) => new(cells) { Gap = 20 };

    public static Column Column(params ReadOnlySpan<Widget> rows) => new(rows) { Gap = 16 };

    /// <summary>Lines close together, flush left, that take the spare width of their row: the middle of a list item.</summary>
    public static Column Lines(params ReadOnlySpan<Widget> lines)
    {
        foreach (var line in lines)
        {
            if (line is Label label)
            {
                _ = label.Background is null ? label.AlignLeft() : label.Aligned(Align.Start);
            }
            else if (line is Row row)
            {
                row.Justify = Align.Start;
            }
        }

        return new Column(lines) { Gap = 6 }.Grow();
    }

    public static Grid Grid(int columns, params ReadOnlySpan<Widget> cells) => new(columns, cells) { Gap = 20 };

    /// <summary>Empty room that pushes its neighbours apart.</summary>
    public static Widget Spacer() => new Widget().Grow();

    /// <summary>A raised panel of rows.</summary>
    public static Column Card(params ReadOnlySpan<Widget> rows) => Column(rows).Padded(24, 22, 24, 28).On(Theme.Card);

    /// <summary>A raised panel of cells side by side: the usual list item.</summary>
    public static Row CardRow(params ReadOnlySpan<Widget> cells) => Row(cells).Padded(22, 18, 22, 24).On(Theme.Card);

    /// <summary>A sunken panel of rows, to set figures or rewards apart.</summary>
    public static Column Well(params ReadOnlySpan<Widget> rows) => Column(rows).Padded(28, 22).On(Theme.Well);

    /// <summary>An icon and a name on the left, a value on the right.</summary>
    public static Row Stat(Sprite icon, string name, Widget value) => Row(Icon(icon, 64), Body(name).AlignLeft().Grow(), value);

    /// <summary>A heading between two rules.</summary>
    public static Row Section(string title)
    {
        return Row(Rule(), Heading(title), Rule());

        static Widget Rule() => new Widget().Tall(6).Grow().On(new Plate(Theme.Edge, 3));
    }

    /// <summary>Rows that scroll when there is not room for them all.</summary>
    public static ScrollView Scroll(params ReadOnlySpan<Widget> rows) =>
        new(Column(rows).Padded(14, 12)) { ThumbColor = Theme.Edge, Margin = new Insets(-14, 0) };

    /// <summary>A scrolling list, or grid, of items that says why when none is shown.</summary>
    public static ItemList List(string whenEmpty, int columns = 1, Sprite? picture = null) => new(whenEmpty, columns, picture);

    /// <summary>A row of tabs over the page of the one that is chosen.</summary>
    public static Tabs Tabs(params ReadOnlySpan<(string Caption, Widget Page)> tabs) => new(tabs);

    /// <summary>A speech bubble whose tail points down.</summary>
    public static Bubble Bubble(params ReadOnlySpan<Widget> content) => new(content);
}
