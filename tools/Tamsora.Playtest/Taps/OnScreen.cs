namespace Tamsora.Playtest;

/// <summary>What the current run's screen shows, as a player would describe it.</summary>
public static class OnScreen
{
    /// <summary>Back to front, with those that are covered or scrolled away.</summary>
    public static IReadOnlyList<Widget> Widgets => [.. UiSystem.Current.LayOut().SelectMany(root => root.ShownSubtree())];

    public static IReadOnlyList<string> Texts =>
        [.. Widgets.OfType<Label>().Select(label => label.PlainText).Where(text => text != "")];

    /// <summary>The buttons that a finger could press right now, without scrolling.</summary>
    public static IReadOnlyList<Button> TappableButtons =>
        [.. Widgets.OfType<Button>().Where(button => button.Interactable && PointOn(button) is not null)];

    /// <summary>
    /// The buttons with a caption or a name. Those closest in the layout to a text come first, if one is given.
    /// </summary>
    public static IReadOnlyList<Button> ButtonsCalled(string caption, string? near = null)
    {
        var widgets = Widgets;
        var buttons = widgets.OfType<Button>().Where(button => button.Name == caption || CaptionsOf(button).Contains(caption));
        if (near is null)
        {
            return [.. buttons];
        }

        var around = widgets.OfType<Label>().Where(label => label.PlainText.Contains(near))
            .SelectMany(label => label.Enclosing<Widget>()).ToHashSet();
        return [.. buttons.Where(button => button.Enclosing<Widget>().Any(around.Contains))
            .GroupBy(button => button.Enclosing<Widget>().Count(around.Contains)).MaxBy(group => group.Key)?.ToList() ?? []];
    }

    /// <summary>A point of the canvas where a finger would land on a widget, or null when it is covered or out of view.</summary>
    public static Vector2? PointOn(Widget widget)
    {
        var box = widget.Bounds;
        var owner = widget.Enclosing<Button>().FirstOrDefault();
        foreach (var share in (ReadOnlySpan<Vector2>)[new(0.5f, 0.5f), new(0.2f, 0.2f), new(0.8f, 0.8f)])
        {
            var point = new Vector2(box.Left, box.Top) + new Vector2(box.Width, box.Height) * share;
            if (IsOnCanvas(point) && UiSystem.Current.HitTest(point) is { } hit
                && (owner is null ? hit.Enclosing<Widget>().Contains(widget) : hit.Enclosing<Button>().FirstOrDefault() == owner))
            {
                return point;
            }
        }

        return null;
    }

    public static bool IsOnCanvas(Vector2 point) => point == Vector2.Clamp(point, Vector2.Zero, UiSystem.CanvasSize);

    /// <summary>Names a widget for a message: the popup it is in, its kind and its first words.</summary>
    public static string Describe(Widget widget)
    {
        var names = widget.Enclosing<Widget>().Reverse().Skip(1).Select(outer => outer.Name).Where(name => name != "");
        var words = widget.ShownSubtree().OfType<Label>().Select(label => label.PlainText).Where(text => text != "").Take(3);
        return $"{string.Join('/', names.Append(widget.GetType().Name))} '{string.Join(" | ", words)}'";
    }

    private static IEnumerable<string> CaptionsOf(Button button) => button.ShownSubtree().OfType<Label>()
        .Where(label => label.Enclosing<Button>().First() == button)
        .Select(label => label.PlainText);
}
