using System.Globalization;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tamsora.Tests.Game.Services;

/// <summary>
/// The widest names there are, in each place that shows a player's name, measured by what is drawn: each stays inside
/// its box, clear of what stands beside it, shrunk and then cut to its start and "…".
/// </summary>
public class WideNameTests
{
    private const float Tolerance = 1;

    public static TheoryData<string, string> Names => [.. WideNames.All.Select(wide => (wide.Name, wide.What))];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_name_stays_inside_its_box_in_the_league_the_profile_and_the_name_field(string name, string what)
    {
        // Rivals of that name ahead of the player, who has it too and so has a line of their own pinned under the list.
        var shared = new PromptDatabase();
        using var game = Playing.InEvent(1, save => save.OpenForBusiness().LifetimeIncome(4.2e3),
            new PlayingSetup { Services = services => services with { Database = shared } });
        game.Player.UpdateUserName(name);
        game.Rivals(shared, 1, Enumerable.Range(1, 12).Select(i => ($"rival{i}", Playing.Record(name, 1e9 / i))));
        game.WaitUntil(() => game.LeagueShown, within: 40).Tap("League").Settle();

        var rows = OnScreen.Widgets.OfType<IELeaderboardItem>().ToList();
        var (first, mine) = (rows.First(), rows.Single(row => !row.Enclosing<ItemList>().Any()));
        Assert.Equal(("rival1", PlayerInfo.GetUniqueID()), (first.m_UniqueId, mine.m_UniqueId));
        AssertDrawnInside(NameIn(first), first, name, what);
        AssertDrawnInside(NameIn(mine), mine, name, what);

        game.Close().Tap("settings").Settle();
        var rename = Rename();
        AssertDrawnInside(NameIn(rename), rename, name, what);

        // The field shows the name until the player types, once the typing is left.
        game.Tap("Rename").Hand.TapAt(OnScreen.Widgets.OfType<AvatarFrame>().Last().Center);
        game.Settle();
        var field = OnScreen.Widgets.OfType<InputField>().Single();
        AssertDrawnInside(NameIn(field), field, name, what);
        Assert.Empty(LayoutAudit.Faults());
    }

    [Fact]
    public void The_widest_name_that_can_be_typed_shows_its_end_while_typed_its_start_once_kept_and_is_kept_whole()
    {
        using var game = Playing.FirstWorld();

        game.Tap("settings").Tap("Rename").Type(WideNames.Typed);
        var field = OnScreen.Widgets.OfType<InputField>().Single();
        var typed = NameIn(field);
        Assert.Matches("^…W+$", typed.PlainText);
        AssertDrawnInside(typed, field, WideNames.Typed, "typing");

        game.Tap("Save").Settle();
        var rename = Rename();
        AssertDrawnInside(NameIn(rename), rename, WideNames.Typed, "the profile");
        Assert.Empty(LayoutAudit.Faults());
        Assert.Equal(WideNames.Typed, game.Crash().Player.GetUserName());
    }

    private static Widget Rename() => OnScreen.Widgets.Single(widget => widget is Button { Name: "Rename" });

    private static Label NameIn(Widget box) => box.ShownSubtree().OfType<Label>().Single(label => label.IsLiteral);

    /// <summary>
    /// The label's letters are drawn inside its own box and the box it is in, touch nothing else in that box, and show
    /// the whole name, or its start in whole letters and "…", or its end after "…" while it is typed.
    /// </summary>
    private static void AssertDrawnInside(Label label, Widget box, string name, string what)
    {
        string shown = label.PlainText;
        var info = new StringInfo(name);
        var letters = Enumerable.Range(0, info.LengthInTextElements).Select(i => info.SubstringByTextElements(i, 1)).ToList();
        bool whole = shown == name;
        bool start = shown.EndsWith('…') && Enumerable.Range(1, letters.Count).Any(n => string.Concat(letters.Take(n)).TrimEnd() == shown[..^1]);
        bool end = shown.StartsWith('…') && Enumerable.Range(1, letters.Count).Any(n => string.Concat(letters.TakeLast(n)) == shown[1..]);
        Assert.True(whole || start || end, $"{what} shows '{shown}' for '{name}'");

        var ink = Ink(label);
        var room = SKRect.Intersect(label.Bounds, box.Bounds);
        room.Inflate(Tolerance, Tolerance);
        Assert.False(ink.IsEmpty, $"{what}: '{shown}' is not drawn");
        Assert.True(room.Contains(ink), $"{what}: '{shown}' is drawn over {ink}, outside {room}");

        ink.Inflate(-Tolerance, -Tolerance);
        var beside = box.ShownSubtree().Where(widget => widget.ShownChildren.Count == 0 && widget != label)
            .FirstOrDefault(widget => widget.Bounds.IntersectsWith(ink));
        Assert.True(beside is null, $"{what}: '{shown}' is drawn over {beside?.GetType().Name} at {beside?.Bounds}");
    }

    /// <summary>Where on the canvas the screen differs between drawing it with the label and drawing it without.</summary>
    private static SKRect Ink(Label label)
    {
        var tint = label.Tint;
        using var with = Screen();
        label.Tint = tint.WithAlpha(0);
        using var without = Screen();
        label.Tint = tint;

        var a = MemoryMarshal.Cast<byte, uint>(with.GetPixelSpan());
        var b = MemoryMarshal.Cast<byte, uint>(without.GetPixelSpan());
        int width = with.Width, left = int.MaxValue, top = int.MaxValue, right = -1, bottom = -1;
        for (int i = 0; i < a.Length; i++)
        {
            if (a[i] != b[i])
            {
                (int x, int y) = (i % width, i / width);
                (left, top, right, bottom) = (Math.Min(left, x), Math.Min(top, y), Math.Max(right, x + 1), Math.Max(bottom, y + 1));
            }
        }

        float scale = UiSystem.Scale;
        return right < 0 ? SKRect.Empty : new SKRect(left / scale, top / scale, right / scale, bottom / scale);

        static SKBitmap Screen()
        {
            var size = Runtime.Current.ScreenSize;
            var bitmap = new SKBitmap((int)size.X, (int)size.Y);
            using var canvas = new SKCanvas(bitmap);
            canvas.Clear(SKColors.Black);
            UiSystem.Current.Draw(canvas);
            return bitmap;
        }
    }
}
