/*
 * Shows the remaining reserve as a bar, the buttons that fill it, and a well with two faces:
 * progress toward the diamonds while RewardCycle is full, the wait for the next chance otherwise.
 * Values are read through delegates, so the layout follows the state that the other half of the
 * class and the managers change.
 */
namespace Tamsora.Game.Core;

public sealed partial class PopupDoubleEarnings
{
    /// <summary>Takes the video button's place when the tutorial activates it.</summary>
    public readonly ToneButton m_btnFree = Kit.Button(Text("UI_Label_Free"), Tone.Claim);

    protected override Widget Build() =>
        Kit.Dialog(Text("UI_PopUp_Double_Earnings_Title"),
            Kit.Hero("double-earnings", 300),
            Kit.Body(Text("UI_PopUp_Double_Earnings_Desc", m_maxHours)),
            Kit.Bar(Tone.Claim, 76).Showing(() => (float)Left.TotalSeconds / MaxSeconds, () => Countdown.Hours(Left)),
            Kit.Row(
                Kit.DiamondButton(
                    Text("UI_PopUp_Double_Earnings_Fullfill"), BtnBuyName.Diamond_FullFill_DoubleEarning, OnClickFullFill)
                    .Live(button => button.SetPrice(PriceDiamond)).Stretched().Grow(),
                HalfAnHour(Kit.VideoButton(Text("UI_Label_Watch"), RewardVideoType.DOUBLE_PROFIT))
                    .ShownWhen(() => !m_btnFree.Active),
                HalfAnHour(m_btnFree).OnClick(OnClickFree)),
            Kit.Well(
                Kit.Body(Text("UI_PopUp_Double_Earnings_Reward", VideosForReward)).ShownWhen(() => RewardCycle.IsFull),
                Kit.Row([.. Enumerable.Range(0, VideosForReward).Select(Tick), Prize()]).ShownWhen(() => RewardCycle.IsFull),
                Kit.Body().Showing(() => "Rewards refresh in: " + RewardCycle.GetTimeToNextAdd(3, ""))
                    .ShownWhen(() => !RewardCycle.IsFull),
                Kit.Bar(Tone.Go, 32).Showing(() => RewardCycle.GetProgress()).ShownWhen(() => !RewardCycle.IsFull)));

    /// <summary>
    /// Changes the button it is given and returns it, so Build can go on chaining. The label takes
    /// its number from MinutesPerVideo, as AddMinues does, so the two stay in step.
    /// </summary>
    private static ToneButton HalfAnHour(ToneButton button) => button.Stretched().Grow()
        .Set(_ => button.Lines.AddChild(Kit.Number("+ " + Text("UI_PopUp_Double_Earnings_30_min", MinutesPerVideo), 30)));

    private static Row Prize() => Kit.Row(Kit.Icon("arrow-right", 52), Kit.Amount("diamond", $"{RewardDiamonds}", 56));

    /// <summary>
    /// With one video watched, index 0 shows the check and indexes 1 and 2 still show the video.
    /// </summary>
    private Picture Tick(int index) => Kit.Tile(size: 110, color: Theme.Paper)
        .Live(tile => tile.Sprite = index < m_Watched.Value ? "check-green" : "video");
}
