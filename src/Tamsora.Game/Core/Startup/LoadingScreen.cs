namespace Tamsora.Game.Core;

/// <summary>The picture that stands on screen while a world is being built, at launch and between worlds.</summary>
public static class LoadingScreen
{
    private const int OverEveryWorld = 100;

    public static Canvas Build() => new Canvas(OverEveryWorld).ShownWhen(() => Runtime.Current.Scenes.IsLoading).With(
        new Widget(new Rays(Theme.Gold.WithAlpha(0.55f)).Sized(1700).At(Anchor.Center, down: -40)).On(new Plate(Theme.Red)).Blocking(),
        Kit.Column(
            Kit.Number("Tamsora", 190).Colored(Theme.Cream),
            Kit.Icon("dish-beef", 560).Margined(top: 30, bottom: 70),
            Kit.Number(size: 64).Showing(() => WorldManagers.m_Instance.m_CurrentWorld.m_WorldName),
            Kit.Number().Wrapping().Padded(120, 0).Showing(() => WorldManagers.m_Instance.m_CurrentWorld.m_WorldDescription),
            new BusyDots().Margined(top: 50)));
}
