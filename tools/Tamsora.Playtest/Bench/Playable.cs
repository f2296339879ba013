using System.Diagnostics;

namespace Tamsora.Playtest.Bench;

/// <summary>Whether the main screen would take a tap: the world is in, and a finger can reach the map's button.</summary>
internal static class Playable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    public static bool Now => Problem is null;

    /// <summary>What keeps the main screen from taking a tap; null when nothing does.</summary>
    private static string? Problem
    {
        get
        {
            if (Runtime.Current.Scenes.IsLoading || GameManager.InstanceOrNull is not { ManagersStarted: true }
                || UIManager.InstanceOrNull is not { } ui)
            {
                return "the world is loading";
            }

            UiSystem.Current.LayOut();
            var button = ui.m_btnWorld;
            return button is not { IsShown: true, Interactable: true } ? "the map's button is hidden or disabled"
                : OnScreen.PointOn(button) is not null ? null
                : UiSystem.Current.HitTest(button.Center) is { } cover ? $"the map's button is under {OnScreen.Describe(cover)}"
                : "the map's button is out of view";
        }
    }

    /// <summary>Steps and draws as the window does until the main screen takes a tap, drawing a frame after each batch.</summary>
    /// <param name="advance">Takes the steps that are due, and returns how many; none when it is too early for another.</param>
    /// <param name="draw">Draws the current run.</param>
    public static void After(Func<int> advance, Action draw)
    {
        var patience = Stopwatch.StartNew();
        while (!Now)
        {
            if (patience.Elapsed > Patience)
            {
                throw new TimeoutException($"The main screen took no tap within {Patience.TotalSeconds} s: {Problem}.");
            }

            if (advance() > 0)
            {
                draw();
            }
        }
    }
}
