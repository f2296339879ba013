/*
 * Checks which X errors XErrors.Handler swallows and which it passes to the handler that was set
 * before it. Each case chains the handler to Before, feeds it a made-up error, then compares the
 * answer, the list HandedOn and the notes written.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Tamsora.Desktop.Windowing;

namespace Tamsora.Tests.Desktop;

public sealed unsafe class XErrorsTests
{
    private const nint Display = 0x1234;
    private const int AnsweredBefore = 77;
    /// <summary>
    /// Static because Before is called through a bare function pointer and can't reach an instance.
    /// It outlives a case, so each case clears it first.
    /// </summary>
    private static readonly List<(nint Display, nuint Window)> HandedOn = [];

    [Theory]
    [InlineData(3, 40, true, "BadWindow, asking where the window manager's frame is")]
    [InlineData(3, 12, true, "BadWindow, moving a window")]
    [InlineData(1, 0, false, "BadRequest")]
    [InlineData(2, 12, false, "BadValue")]
    [InlineData(4, 55, false, "BadPixmap")]
    [InlineData(8, 12, false, "BadMatch")]
    [InlineData(9, 14, false, "BadDrawable")]
    [InlineData(11, 53, false, "BadAlloc")]
    [InlineData(13, 60, false, "BadGC")]
    [InlineData(153, 152, false, "an extension's own error, such as a GL context's")]
    public void Only_an_error_about_a_window_that_has_gone_is_passed_over_and_the_rest_reach_the_handler_set_before(
        byte code, byte request, bool passedOver, string what)
    {
        var notes = new List<string>();
        HandedOn.Clear();
        // Chained anew for each case, so that notes reach this case's own list.
        XErrors.Chain(&Before, notes.Add);
        var error = new XErrors.Event { ErrorCode = code, RequestCode = request, ResourceId = 0x60026f, Serial = 387 };

        int answer = XErrors.Handler(Display, &error);

        // 77 can only have come from Before, so it shows that the earlier handler's answer is
        // returned unchanged.
        Assert.True(answer == (passedOver ? 0 : AnsweredBefore), $"{what}: answered {answer}");
        // Request 12 appears with codes 3, 2 and 8 and only code 3 is passed over: the error code
        // decides, not the request.
        Assert.Equal(passedOver ? [] : [(Display, error.ResourceId)], HandedOn);
        Assert.Equal(passedOver ? [$"Passed over an X error: BadWindow (request {request}, window 0x60026f)."] : [], notes);
    }

    /// <summary>Stands for Xlib's default handler, which would end the process.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int Before(nint display, XErrors.Event* error)
    {
        HandedOn.Add((display, error->ResourceId));
        return AnsweredBefore;
    }
}
