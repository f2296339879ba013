namespace Tamsora.Game.Core;

/// <summary>The layers of the screen, back to front. Within one, the popup shown last lies on top.</summary>
public enum PopupLayer
{
    MainScreen,
    Dialogs,

    /// <summary>The money and diamond counters, which stay in view over every dialog.</summary>
    Counters,
    Tutorial,

    /// <summary>Rewards in flight and notices.</summary>
    Effects,

    /// <summary>What takes the whole screen: a video, waiting, loading.</summary>
    Cover,
}
