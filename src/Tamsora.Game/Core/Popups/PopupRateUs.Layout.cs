namespace Tamsora.Game.Core;

public sealed partial class PopupRateUs
{
    protected override Widget Build() =>
        Kit.Dialog(Text("UI_PopUp_RateUs_Title"),
            Kit.Hero("dish-beef"),
            Kit.Row(Star(96), Star(116), Star(136), Star(116), Star(96)),
            Kit.Body(Text("UI_PopUp_RateUs_Desc")),
            Kit.Row(
                Kit.Button(Text("UI_PopUp_RateUs_Fewer"), Tone.Quiet, ForStar).Grow(),
                Kit.Button(Text("UI_PopUp_RateUs_Five"), Tone.Claim, FiveStar, "star").Grow()));

    private static Picture Star(float size) => Kit.Icon("star", size);
}
