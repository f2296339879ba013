using System.Text.RegularExpressions;

namespace Tamsora.Playtest;

/// <summary>Finds what a player would call broken in the layout of the current screen.</summary>
public static partial class LayoutAudit
{
    private const float Tolerance = 1;

    public static IReadOnlyList<string> Faults() =>
        [.. OnScreen.Widgets.SelectMany(widget => FaultsOf(widget).Select(fault => $"{OnScreen.Describe(widget)} {fault}"))
            .Distinct()];

    public static void ThrowOnFaults(string screen)
    {
        if (Faults() is [_, ..] faults)
        {
            throw new InvalidOperationException($"The layout of {screen} is at fault:\n  {string.Join("\n  ", faults)}");
        }
    }

    /// <summary>Whether a text shows a missing text, a placeholder or a markup tag where words should be.</summary>
    public static bool LooksUnfinished(string text) => Unfinished().IsMatch(text);

    private static IEnumerable<string> FaultsOf(Widget widget)
    {
        if (widget is Label { PlainText: not "" } label)
        {
            if (label.ShownSize < TextStyle.SmallestSize)
            {
                yield return $"is set in {label.ShownSize} units";
            }

            if (label.Overflows)
            {
                yield return $"does not fit in {widget.Size}";
            }

            if (!label.IsLiteral && LooksUnfinished(label.PlainText))
            {
                yield return "shows a missing text, a placeholder or a tag";
            }
        }
        else if (widget.Spills)
        {
            yield return $"spills out of its place at {widget.Size}";
        }

        if (widget is Button && Math.Min(widget.Size.X, widget.Size.Y) < Theme.TapSize - Tolerance)
        {
            yield return $"is too small to tap at {widget.Size}";
        }

        if (widget is Button or Label && IsCutOff(widget))
        {
            yield return "runs off the screen";
        }
    }

    // What scrolls, follows the world or is being moved may pass the edge; what layout has put there may not.
    private static bool IsCutOff(Widget widget)
    {
        var box = widget.Bounds;
        box.Inflate(-Tolerance, -Tolerance);
        return !widget.Enclosing<Widget>().Any(outer => outer is ScrollView or WorldPin || outer.LocalPosition != Vector3.Zero)
            && !box.IsEmpty && !(OnScreen.IsOnCanvas(new(box.Left, box.Top)) && OnScreen.IsOnCanvas(new(box.Right, box.Bottom)));
    }

    [GeneratedRegex(@"\bNULL\b|\bNaN\b|\bInfinity\b|\{\d\}|</?(color|icon|b)\b|\bTamsora\.[A-Z]")]
    private static partial Regex Unfinished();
}
