using System.Diagnostics;
using SkiaSharp;
using Tamsora.Content.Text;

namespace Tamsora.Playtest.Bench;

/// <summary>
/// Lays out and draws text in labels made anew each time, so that nothing of it is known beforehand, onto a screen in
/// memory: every text of the game's table, and apart from them names in scripts that the game's font lacks.
/// </summary>
internal static class TextBench
{
    private const int WarmUpRounds = 3;
    private const int Rounds = 10;

    private static readonly string[] OtherScripts =
    [
        "שרה", "دانة", "Zoë ☕", "Лена", "Kai 😀", "نور الهدى", "רוני לוי", "Ilse", "Ψάρι", "Tomás",
    ];

    public static void Measure()
    {
        using var game = Playing.FirstWorld();
        string[] texts = [.. TextTable.English.Split('\n')
            .Select(line => line.Split(','))
            .Where(fields => fields.Length >= 2 && fields[0].Trim().Length > 0)
            .Select(fields => fields[1].Replace("<br>", "\n", StringComparison.Ordinal).Replace("<p>", ",", StringComparison.Ordinal))];

        Console.WriteLine($"Text in labels made anew: the game's {texts.Length} texts, then {OtherScripts.Length} names "
            + "in other scripts, each round laid out and drawn on a screen in memory.");
        Scorecard.Note("text of the game, per label", MicrosecondsPerLabel(texts), "µs");
        Scorecard.Note("names in other scripts, per label", MicrosecondsPerLabel(OtherScripts), "µs");
    }

    private static double MicrosecondsPerLabel(string[] texts)
    {
        var screen = Runtime.Current.ScreenSize;
        using var bitmap = new SKBitmap((int)screen.X, (int)screen.Y);
        using var canvas = new SKCanvas(bitmap);
        var style = new TextStyle(48, Color.Black);
        var times = new List<double>();
        for (int round = -WarmUpRounds; round < Rounds; round++)
        {
            var sheet = Scene.Current.Root.AddChild(new Canvas(order: 100));
            foreach (string text in texts)
            {
                sheet.AddChild(new Widget(new Label(text, style).Wide(900)).At(Anchor.Center));
            }

            long start = Stopwatch.GetTimestamp();
            UiSystem.Current.Draw(canvas);
            times.AddRange(round < 0 ? [] : [Stopwatch.GetElapsedTime(start).TotalMicroseconds / texts.Length]);
            sheet.Destroy();
        }

        return times.Order().ElementAt(times.Count / 2);
    }
}
