/*
 * Lays out the settings screen as one dialog of rows, with the avatar and name panels beside it.
 * Build calls the row helpers once; what can change later, such as the switches, the sign-in state
 * and the player's name, is handed over as functions to be read again. Opening a panel from
 * Profile makes IsEditing true, which hides the dialog until ClosePanels clears both panels.
 */
namespace Tamsora.Game.Services;

public sealed partial class PopupSetting
{
    protected override Widget Build()
    {
        var settings = Kit.Dialog(Text("UI_Settings_Title"),
            Profile(),
            Kit.Row(
                Switch("Music", ButtonName.ButtonMusic, () => SoundManager.IsMusicOn, () => SoundManager.MusicSprite),
                Switch("Sound", ButtonName.ButtonSound, () => SoundManager.IsSoundOn, () => SoundManager.SoundSprite)),
            SocialSignIn(),
            DeviceSignIn(),
            Links(),
            Kit.Column(
                new Label("", Theme.Caption) { IsLiteral = true }.OneLine().Showing(() => "ID:" + PlayerInfo.GetUniqueID()),
                Kit.Caption("Ver:" + Version)).Set(lines => lines.Gap = 2));
        // The panels are siblings of the dialog, not its children, so hiding it while one is open
        // leaves that panel on screen.
        return new Widget(settings.ShownWhen(() => !IsEditing), m_UIChangeAvatar, m_UIChangeName);
    }

    /// <summary>
    /// The switch's own handler does nothing: the attached UIButton carries the command, and Live
    /// sets the position from isOn, so the state in SoundManager decides what is shown.
    /// </summary>
    private static Row Switch(string name, ButtonName command, Func<bool> isOn, Func<Sprite> icon) => Kit.CardRow(
        Kit.Icon(size: 76).Live(picture => picture.Sprite = icon()),
        Kit.Body(Text("UI_Settings_" + name)).OneLine().AlignLeft().Grow(),
        Kit.Switch(_ => { }).Wide(140).Named(name).With(new UIButton(command)).Live(toggle => toggle.IsOn = isOn()))
        .Set(row => row.Gap = 10).Padded(18, 18, 18, 24).Grow();

    /// <summary>
    /// The two buttons test isIn in opposite ways, so signing in or out swaps one for the other.
    /// </summary>
    private static Row SignIn(string title, string description, Func<bool> isIn, Action signIn, Action signOut) => Kit.CardRow(
        Kit.Tile("profile", 110),
        Kit.Lines(Kit.Heading(title), Kit.Caption(description)),
        Kit.Button(Text("UI_PopUp_Settings_Btn_SignIn"), Tone.Go, signIn).Small().ShownWhen(() => !isIn()),
        Kit.Button(Text("UI_PopUp_Settings_Btn_SignOut"), Tone.Quiet, signOut).Small().ShownWhen(isIn));

    private static Row SocialSignIn()
    {
        // Decided once, when the row is built. It changes only the title and description; both
        // kinds of login use the same PlayerInfo calls.
        bool isLocal = OutsideServices.Current.SocialLogin is LocalSocialLogin;
        return SignIn(
            Text(isLocal ? "UI_Settings_LocalSignIn" : "UI_Settings_SocialSignIn"),
            Text(isLocal ? "UI_Settings_LocalSignIn_Desc" : "UI_PopUp_Settings_Lbl_FBSignIn"),
            PlayerInfo.IsFacebookLogedIn2,
            PlayerInfo.LoginFacebookOnly,
            PlayerInfo.LogoutFacebookOnly);
    }

    /// <summary>The first id has a row only where the device can give one, or there is one to sign out of.</summary>
    private static Row DeviceSignIn()
    {
        // Null where there is no such instance: the sign-in click then does nothing, and the row
        // shows only while facebookId is set, so that the player can still sign out.
        var driver = SignInWithAppleTest_EventSystem.InstanceOrNull;
        return SignIn(
            Text("UI_Settings_DeviceSignIn"),
            Text("UI_PopUp_Settings_Lbl_FBSignIn"),
            PlayerInfo.IsFacebookLogedIn,
            () => driver?.ButtonPress(),
            PlayerInfo.LogoutFacebook).ShownWhen(() => driver is not null || PlayerInfo.facebookId is not null);
    }

    private static Row Links()
    {
        var outside = OutsideServices.Current;
        // Hidden until Link adds a button for an http or https address, so settings without any
        // leave no empty row.
        var links = Kit.Row().Hidden();
        Link("UI_Settings_Facebook", outside.Settings.FacebookUrl);
        Link("UI_Settings_Instagram", outside.Settings.InstagramUrl);
        Link("UI_Settings_Twitter", outside.Settings.TwitterUrl);
        return links;

        void Link(string captionKey, Uri? address)
        {
            if (GameSettings.WebOnly(address) is { } page)
            {
                links.With(Kit.Button(Text(captionKey), Tone.Go, () => outside.OpenLink(page)).Small().Grow()).Active = true;
            }
        }
    }

    private static Row Fact(Sprite icon, string captionKey, Func<string> value) => Kit.Row(
        Kit.Icon(icon, 76),
        Kit.Lines(Kit.Caption(Text(captionKey)), Kit.Heading().OneLine().Showing(value)).Set(lines => lines.Gap = 0));

    /// <summary>
    /// Tapping the portrait opens the avatar panel, and tapping the name opens the name panel.
    /// Portrait and name are both read from the player through functions, so a change made in a
    /// panel needs no rebuild here.
    /// </summary>
    private Column Profile()
    {
        var pencil = Kit.Tile("edit", 72, Theme.Paper).At(Anchor.BottomRight, 12, 12);
        var name = new Label("", Theme.Heading) { IsLiteral = true }.OneLine().Cutting(Cut.End).Showing(Player.GetUserName);
        return Kit.Well(
            Kit.Row(
                Kit.Tappable(new AvatarFrame(220).ShowingPlayer().With(pencil), m_UIChangeAvatar.Open)
                    .Named("Avatar").Margined(right: 20),
                Kit.Lines(
                    Fact("cards", "UI_Settings_Managers", () => ManagersOwned),
                    Fact("pin", "UI_Settings_Reached", () => ZarnReached)).Set(facts => facts.Gap = 18)),
            Kit.Tappable(Kit.Row(name.Grow(), Kit.Icon("edit", 56)).Stretched(), m_UIChangeName.Open).Named("Rename")
                .Tall(96).Padded(22, 0, 14, 0).Margined(top: 6).Stretched().On(Theme.Card with { Lip = 0 }));
    }
}
