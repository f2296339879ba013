/*
 * Checks the text table of LocalizeManager and the event list of EventManager. Both are reached
 * through static methods but take effect only once an instance has been added to the running
 * engine's root.
 */
using Tamsora.Tests.Engine;

namespace Tamsora.Tests.Game.Core;

public class TextAndEventTests
{
    [Fact]
    public void The_text_table_unescapes_its_lines_and_is_loud_about_bad_keys()
    {
        using var run = new EngineRun();
        // The table mixes three kinds of line ending. Keys are trimmed and values are not, <,>
        // stands for a comma, <br> for a line break, and a third column is ignored.
        run.Root.Add(new LocalizeManager("heading\r\n,no key\n Hello , Well<,> {0}<br>there,dropped\rTwice,1\nTwice,2"));

        Assert.Equal(" Well, you\nthere", LocalizeManager.GetTextByID("Hello", "you"));
        Assert.Null(LocalizeManager.FindText("heading"));
        Assert.Equal("NULL", LocalizeManager.GetTextByID("hello"));
        Assert.Equal(["The text 'Twice' is in the table twice.", "There is no text 'hello'."], run.Errors);
    }

    [Fact]
    public void Listeners_run_in_order_and_may_leave_while_an_event_is_raised()
    {
        using var run = new EngineRun();
        // No manager exists yet, so this event must pass without an exception.
        EventManager.TriggerEvent("Ping");
        run.Root.Add(new EventManager());
        string heard = "";
        EventManager.StartListening("Ping", Once);
        EventManager.StartListening("Ping", () => heard += "b");

        EventManager.TriggerEvent("Ping");
        EventManager.TriggerEvent("ping");
        EventManager.TriggerEvent("Ping");

        Assert.Equal("abb", heard);

        void Once()
        {
            heard += "a";
            // Once leaves while the event is still being raised, and the listener after it must
            // still run. That gives "ab" the first time and "b" the last, with nothing for the
            // lower-case name.
            EventManager.StopListening("Ping", Once);
        }
    }
}
