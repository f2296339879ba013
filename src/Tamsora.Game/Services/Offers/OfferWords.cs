namespace Tamsora.Game.Services;

/// <summary>How a timed offer is put on the main screen.</summary>
public static class OfferWords
{
    /// <summary>"+200%" over a word such as "Value".</summary>
    public static string Value(float percent, string labelKey = "UI_Label_Value") =>
        $"+{percent}%\n{LocalizeManager.GetTextByID(labelKey)}";

    /// <summary>Gives a button of the left side its claim, as a sticker beside it, and its countdown.</summary>
    public static HudButton ShowingOffer(this HudButton button, string valueText, Func<TimeSpan> left)
    {
        var sticker = button.Tag.At(Anchor.TopLeft, 96, -10).Padded(12, 4, 12, 6);
        sticker.Style = sticker.Style with { Size = 28 };
        sticker.Background = Theme.Plump(Theme.Green, 22) with { Lip = 0, OutlineWidth = 4 };
        (sticker.Text, sticker.Active) = (valueText, true);
        button.Timer.Showing(() => Countdown.DaysOrHours(left())).Active = true;
        return button;
    }
}
