namespace Tamsora.Game.Core;

public sealed partial class PopupRateUs
{
    protected override Widget Build() =>
        Kit.Dialog(Text("UI_PopUp_RateUs_Title"),
            Kit.Hero("dish-beef"),
            Kit.Row(Star(96, ForStar), Star(116, ForStar), Star(136, ForStar), Star(116, ForStar), Star(96, FiveStar)),
            Kit.Body(Text("UI_PopUp_RateUs_Desc")),
            Kit.Row(
                Kit.Button(Text("UI_PopUp_RateUs_Fewer"), Tone.Quiet, ForStar).Grow(),
                Kit.Button(Text("UI_PopUp_RateUs_Five"), Tone.Claim, FiveStar, "star").Grow()));

    /// <summary>A star answers as the button for its count does: the fifth as five stars, the others as fewer.</summary>
    private static Button Star(float size, Action answer) => Kit.Tappable(Kit.Icon("star", size), answer);
}
