namespace Tamsora.Game.Core;

public static partial class Kit
{
    /// <summary>Every button of the kit plays the click by itself, before its action.</summary>
    public static ToneButton Button(string caption, Tone tone = Tone.Buy, Action? onClick = null, Sprite? icon = null) =>
        new ToneButton(tone, caption, icon).Doing(onClick);

    /// <summary>A button that runs one of the shared commands.</summary>
    public static ToneButton Button(string caption, ButtonName command, Tone tone = Tone.Go, Sprite? icon = null) =>
        Button(caption, tone, icon: icon).With(new UIButton(command));

    public static ToneButton VideoButton(string caption, Action? onClick = null) => Button(caption, Tone.Go, onClick, "video");

    /// <summary>Shows a price and whether it can be paid. Paying is up to <paramref name="onClick"/>.</summary>
    public static UIButtonBuy PriceButton(string caption, Money_Type currency, Action? onClick = null) =>
        new UIButtonBuy(caption, currency).Doing(onClick);

    /// <summary>Takes its price in diamonds and then runs <paramref name="onPaid"/>, or sends the player to the shop.</summary>
    public static UIButtonBuy DiamondButton(string caption, BtnBuyName purchase, Action onPaid) => new(caption, purchase, onPaid);

    /// <summary>A square button with only an icon, which is also its name.</summary>
    public static ToneButton IconButton(Sprite icon, Tone tone = Tone.Go, Action? onClick = null, float size = 96) =>
        Button("", tone, onClick, icon).Named($"{icon}").AtLeast(0).Sized(size).Padded(0, 0, 0, 10)
            .Set(button => button.Icon.Sized(size * 0.58f));

    /// <summary>The round red button that closes the popup it is in.</summary>
    public static ToneButton CloseButton() =>
        IconButton("close", Tone.Danger).Set(button => button.Radius = 100).With(new UIButtonClose());

    /// <summary>Makes anything tappable, such as a card or a tile.</summary>
    public static Button Tappable(Widget content, Action? onClick = null) => new Button(content).Clicking().Doing(onClick);

    /// <summary>A sliding switch.</summary>
    public static Toggle Switch(Action<bool> onFlipped)
    {
        return new Toggle(Face(Tone.Cannot, Align.Start), Face(Tone.Buy, Align.End))
            .Sized(160, Theme.TapSize).Clicking().Set(toggle => toggle.Flipped += onFlipped);

        static Widget Face(Tone tone, Align knob) =>
            new Widget(new Widget().Sized(68).Aligned(knob).On(Theme.Plump(Theme.Paper, 100)))
                .Padded(10).On(Theme.Plump(Theme.ColorOf(tone), 100) with { Lip = 0, Gloss = 0 });
    }

    public static InputField InputField(string placeholder = "") =>
        new InputField(Theme.Heading) { Placeholder = placeholder }.Tall(100).Padded(28, 0)
            .On(Theme.Bubble with { Outline = Theme.Edge });

    /// <summary>Makes a button compact, for a row of a list.</summary>
    public static T Small<T>(this T button) where T : ToneButton => button.Set(b => b.MakeSmall());

    /// <summary>Plays the click whenever a button is clicked.</summary>
    public static T Clicking<T>(this T button) where T : Button =>
        button.OnClick(() => SoundManager.m_Instance.PlaySoundFx(SoundName.ButtonClick));

    private static T Doing<T>(this T button, Action? action) where T : Button => action is null ? button : button.OnClick(action);
}
