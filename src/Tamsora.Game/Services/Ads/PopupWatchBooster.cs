namespace Tamsora.Game.Services;

/// <summary>Offers the day's booster for a video.</summary>
public sealed class PopupWatchBooster() : PopupScreen(PopupName.PopupBooster)
{
    private RewardVideoType m_Type;
    private BoosterLook m_Look = BoosterLook.Current;

    // The clock may move on to the next kind while this is open; the player gets the one that was shown.
    protected override void OnEnabled() => (m_Type, m_Look) = (GameManager.m_Instance.m_CurrentBoosterType, BoosterLook.Current);

    protected override Widget Build() =>
        Kit.Dialog("",
            Kit.Hero(Kit.Icon(size: 230).Live(icon => icon.Sprite = m_Look.Icon).Bobbing()),
            Kit.Body().Showing(() => Text(m_Look.TextKey + "_Desc")),
            Kit.Well(
                Kit.Heading().Colored(Theme.Gain).Showing(() => m_Look.Effect.Replace('\n', ' ')),
                Kit.Row(Kit.Icon("clock", 56), Kit.Body(Text("UI_Booster_Duration", GameManager.BoosterSeconds / 60)))),
            Kit.Row(
                Kit.Button(Text("UI_Label_NoThanks"), Tone.Quiet, GameManager.OnCancelBooster).Grow(),
                Kit.VideoButton(Text("UI_Label_Watch"), () => m_Type).Grow()))
        .Titled(() => Text(m_Look.TextKey + "_Name"));
}
