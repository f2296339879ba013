namespace Tamsora.Game.Core;

/// <summary>The main screen's badge of the running booster, which says what it does when tapped.</summary>
public static class UIBoosterTimer
{
    private static GameManager Game => GameManager.m_Instance;

    public static HudButton Badge()
    {
        var info = new InfoBubble().At(Anchor.Left, 130);
        var badge = new HudButton(BoosterLook.Current.Icon, "UI_Hud_Boosted", command: null, Theme.Green);
        badge.Icon.Live(icon => icon.Sprite = BoosterLook.Current.Icon).Pulsing();
        badge.Tile.With(Gauge(() => 1 - Game.GetBoosterTimerPercent()), info);
        return badge
            .CountingDown(() => Game.GetBoosterTimer())
            .OnClick(() => info.Toggle(BoosterLook.Current.Effect))
            .ShownWhen(() => Game.RunningBooster != RewardVideoType.NONE);
    }

    /// <summary>A small dial on a tile's corner that empties with the time left.</summary>
    internal static Drawing Gauge(Func<float> share) => new Drawing((painter, size) =>
    {
        painter.Circle(size / 2, size.X / 2, Theme.Ink);
        painter.Pie(new(4, 4, size.X - 4, size.Y - 4), share(), Theme.Gold);
    }).Sized(42).At(Anchor.TopRight, 12, -12);
}
