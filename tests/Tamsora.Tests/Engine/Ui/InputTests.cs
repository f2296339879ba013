/*
 * Drives widgets with a simulated hand or the raw input queue and checks what reaches buttons,
 * lists, fields and the game world. Tests show widgets in a UI run, act, then read either the
 * click list, to which the helper's buttons add their captions, or the touches that got past the
 * UI, recorded step by step. Queued input takes effect as the run steps, so tests that fill the
 * queue themselves wait before they look.
 */
namespace Tamsora.Tests.Engine;

public sealed class InputTests : IDisposable
{
    private static readonly TextStyle Style = new(40, Color.Black);

    private readonly UiRun _ui = new();
    private readonly List<string> _clicks = [];

    public void Dispose() => _ui.Dispose();

    [Fact]
    public void Clicks_shorter_than_a_step_each_begin_and_end()
    {
        // Both taps are queued before a single step runs; they must be spread over four steps, or
        // a press and its release would merge and be lost.
        for (int click = 0; click < 2; click++)
        {
            InputQueue.Current.Down(0, new Vector2(10 + click));
            InputQueue.Current.Up(0, new Vector2(10 + click));
        }

        _ui.Wait(0.2f);

        Assert.Equal(
            [(TouchPhase.Began, 10f), (TouchPhase.Ended, 10f), (TouchPhase.Began, 11f), (TouchPhase.Ended, 11f)],
            _ui.WorldTouches.Select(step => (step.Single().Phase, step.Single().Position.X)));
    }

    [Fact]
    public void A_control_keeps_a_tap_from_the_world_even_while_disabled_but_a_label_does_not()
    {
        var button = _ui.Show(Button("Go").At(Anchor.Center));
        var label = _ui.Show(new Label("Words", Style).At(Anchor.Top));

        _ui.Hand.Tap("Go");
        button.Interactable = false;
        _ui.Hand.TapAt(button.Center);
        Assert.Equal(["Go"], _clicks);
        Assert.Empty(_ui.WorldTouches);

        _ui.Hand.TapAt(label.Center);
        // One tap is two steps of world touches, its beginning and its end.
        Assert.Equal(2, _ui.WorldTouches.Count);
    }

    [Fact]
    public void A_press_clicks_only_if_the_finger_lifts_on_a_button_that_is_still_there()
    {
        var button = _ui.Show(Button("Go").At(Anchor.Center));
        int releases = 0;
        button.Released += () => releases++;

        // The button is 300 by 100. Lifting 300 below is outside it and only releases; 80 to the
        // side is within its half width of 150 and clicks. In the third press the handler hides
        // the button, which releases without a click.
        _ui.Hand.Drag(button.Center, button.Center + new Vector2(0, 300));
        _ui.Hand.Drag(button.Center, button.Center + new Vector2(80, 0));
        button.Pressed += () => button.Active = false;
        _ui.Hand.Hold(button, 0.1);

        Assert.Single(_clicks);
        Assert.Equal(3, releases);
        Assert.False(UiSystem.Current.HasSelection);
    }

    [Fact]
    public void A_drag_scrolls_a_list_without_pressing_and_a_flick_coasts_to_rest_within_its_ends()
    {
        var list = LongList();

        _ui.Hand.Drag(list.Center, list.Center - new Vector2(0, 240));
        _ui.Wait(1);
        Assert.InRange(list.Offset, 200, 240);

        _ui.Hand.Drag(list.Center, list.Center - new Vector2(0, 240), rest: false);
        _ui.Wait(2);
        // Two drags of 240 give at most 480 on their own, so passing 550 takes coasting after the
        // finger lifts.
        Assert.True(list.Offset > 550, $"It stopped at {list.Offset}.");

        _ui.Hand.Drag(list.Center, list.Center + new Vector2(0, 2000), rest: false);
        _ui.Wait(2);
        // At the top end the first row's centre is half the list less half a row above the list's
        // centre: 300 − 50 = 250.
        Assert.Equal(list.Center.Y - 250, ((Widget)list.Content.Children[0]).Center.Y, 0.5f);
        Assert.Empty(_clicks);
        Assert.Empty(_ui.WorldTouches);
    }

    [Fact]
    public void A_row_that_is_scrolled_away_cannot_be_hit_until_the_wheel_brings_it_back()
    {
        var list = LongList();

        // Rows lie 116 apart, so row 7 begins at 812, below the list's 600, and a tap at its place
        // must miss it.
        _ui.Hand.TapAt(((Widget)list.Content.Children[7]).Center);
        Assert.Empty(_clicks);

        _ui.Hand.Tap("Row 27");
        _ui.Hand.Tap("Row 1");
        Assert.Equal(["Row 27", "Row 1"], _clicks);

        list.ScrollTo((Widget)list.Content.Children[10], 0, Align.Start);
        Assert.Equal(10 * 116, list.Offset);
    }

    [Theory]
    [InlineData(2, 72)]
    [InlineData(-1, -36)]
    public void The_wheel_over_the_world_is_a_pinch_that_never_ends_as_a_tap(float notches, float spread)
    {
        InputQueue.Current.Wheel(new Vector2(500), notches);
        _ui.Wait(1);

        var gaps = _ui.WorldTouches.Select(pair => Vector2.Distance(pair[0].Position, pair[1].Position)).ToList();
        // A notch is worth 36 of spread: 2 notches open the fingers by 72, and -1 closes them by
        // 36.
        Assert.Equal(spread, gaps[^1] - gaps[0], 0.5f);
        Assert.Equal(TouchPhase.Canceled, _ui.WorldTouches[^1][0].Phase);
        Assert.Empty(UserInput.Touches);
    }

    [Fact]
    public void A_field_has_the_keyboard_from_a_tap_until_the_back_key()
    {
        var field = _ui.Show(new InputField(Style) { MaxLength = 4 }.Sized(400, 100).At(Anchor.Center));
        var finished = new List<string>();
        field.EditingEnded += finished.Add;

        // Before the tap the field has no focus, so the text goes to the game instead.
        _ui.Hand.Type("x");
        Assert.Equal("x", UserInput.Typed);
        _ui.Hand.Tap(field);
        // The line break is dropped and one Backspace removes the whole emoji, leaving Li; of nnea
        // only nn fits within the 4 allowed.
        _ui.Hand.Type("Li\n😀");
        _ui.Hand.Press(Key.Backspace);
        _ui.Hand.Type("nnea");
        _ui.Hand.Press(Key.Back);

        Assert.Equal(["Linn"], finished);
        // The field uses up the back key, so the game must not see it as well.
        Assert.False(UserInput.WasPressed(Key.Back));
        Assert.False(UiSystem.Current.IsTyping);
    }

    [Fact]
    public void The_driver_refuses_what_a_player_could_not_tap()
    {
        var button = _ui.Show(Button("Go").At(Anchor.Center));
        Assert.Contains("no 'Stop'", Refusal(() => _ui.Hand.Tap("Stop")));

        var cover = _ui.Show(new Widget().Named("Veil").Blocking());
        Assert.Contains("covered by Veil", Refusal(() => _ui.Hand.Tap("Go")));

        // The obstacles are swapped one at a time, so that each refusal has a single cause to
        // name.
        cover.Destroy();
        button.Interactable = false;
        Assert.Contains("disabled", Refusal(() => _ui.Hand.Tap("Go")));

        button.Active = false;
        Assert.Contains("hidden", Refusal(() => _ui.Hand.Tap(button)));
        Assert.Empty(_clicks);

        static string Refusal(Action tap) => Assert.Throws<OutOfReachException>(tap).Message;
    }

    private Button Button(string caption) =>
        new Button(new Label(caption, Style)).Sized(300, 100).OnClick(() => _clicks.Add(caption));

    private ScrollView LongList() =>
        _ui.Show(new ScrollView(new Column().With(Enumerable.Range(0, 30).Select(row => Button($"Row {row}")))).Sized(400, 600));
}
