/*
 * Creates the HUD's counters and buttons in field initialisers, so they exist before the layouts
 * use them. PopupMainMenu.Build places the buttons, while BuildCounters stacks the counters in two
 * rows and hangs the small shop button on the diamond counter. The Badge and Label properties are
 * shortcuts into those buttons, so a change made through them shows on the button itself.
 * ExtraHeadRoom links the two layouts: the main menu pads its top by it, so it has to follow the
 * height BuildCounters adds.
 */
namespace Tamsora.Game.Core;

// The widgets of the main screen that features drive. PopupMainMenu lays them out, all but the counters.
public sealed partial class UIManager
{
    /// <summary>
    /// The step from one counter row to the next. BuildCounters subtracts the 68 of a pill to get a
    /// gap of 16, and ExtraHeadRoom adds the whole 84 during the event, so a tall screen then gets
    /// 120 + 84 = 204.
    /// </summary>
    private const float EventRowHeight = 84;

    public readonly Counter m_TopMoney = new("money", LabelName.LabelAllGold);
    public readonly Counter m_TopLight = new("light", LabelName.LabelAllLight);
    public readonly Counter m_TopDiamond = new("diamond", LabelName.LabelAllDiamond);
    public readonly Counter m_TopToken = new Counter("token-lantern", LabelName.LabelAllIEToken).Hidden();
    public readonly Counter m_TopCardPiece = new Counter("card-piece", LabelName.LabelAllCardPiece).Hidden();

    // The bottom bar
    public readonly HudButton m_btnExpand =
        HudButton.Docked("build", "UI_Hud_Build", ButtonName.ButtonExpandInfo).Set(UIBtnBuild.Decorate);

    public readonly HudButton m_btnResearch =
        HudButton.Docked("research", "UI_Hud_Research", ButtonName.ButtonResearch).Set(UIBtnResearch.Decorate);

    public readonly HudButton m_btnTech =
        HudButton.Docked("technology", "UI_Hud_Tech", ButtonName.ButtonTech).Set(TechnologyControl.Decorate);

    public readonly HudButton m_ButtonManagerGO = HudButton.Docked("cards", "UI_Hud_Cards", ButtonName.ButtonCardCollection);

    public readonly HudButton m_btnShop = HudButton.Docked("shop", "UI_Hud_Shop", ButtonName.ButtonShop);

    /// <summary>
    /// Has no command at this point; BuildCounters adds ButtonShop, the same one m_btnShop carries.
    /// </summary>
    public readonly ToneButton m_btnShopOnTop = Kit.IconButton("plus", Tone.Buy, size: Theme.TapSize);

    // The left side: offers
    public readonly HudButton m_btnShowStarterPack =
        new HudButton("pack-starter", "UI_Hud_Starter", ButtonName.ButtonShowStarterPack).Hidden();
    public readonly HudButton m_btnShowSaleoff = new HudButton("sale", "UI_Hud_Sale", ButtonName.ButtonShowSaleOff).Hidden();
    public readonly HudButton m_btnShowManagerPack =
        new HudButton("pack-manager", "UI_Hud_Pack", ButtonName.ButtonShowManagerPack).Hidden();
    public readonly HudButton m_btnShowEventPack =
        new HudButton("pack-event", "UI_Hud_Pack", ButtonName.ButtonShowEventPack).Hidden();
    public readonly HudButton m_Ads = new HudButton("gift", "UI_Hud_Gift", ButtonName.ButtonShowPopupWatchAds).Hidden();

    // The right side: places to go
    public readonly HudButton m_btnQuest = new HudButton("quest", "UI_Hud_Quests", ButtonName.ButtonQuest).Hidden();

    public readonly HudButton m_ButtonShowIngameEvent =
        new HudButton("event-lantern", "UI_Hud_Event", ButtonName.ButtonShowIE);
    public readonly HudButton m_BtnLeaderboard =
        new HudButton("leaderboard", "UI_Hud_League", ButtonName.ButtonLeaderboard);
    public readonly HudButton m_ButtonLeaveEvent = new HudButton("exit", "UI_Hud_Leave", ButtonName.ButtonLeaveIE);

    public readonly HudButton m_BtnHotPot = new HudButton("hot-pot", "UI_Hud_HotPot", ButtonName.ButtonHotPot).Hidden();

    /// <summary>
    /// Shares the ButtonMap command with the main menu's m_ButtonMap, which is active only when the
    /// world's quests are complete and no event is playing.
    /// </summary>
    public readonly HudButton m_btnWorld = new("map", "UI_Hud_Map", ButtonName.ButtonMap);
    public readonly HudButton m_btnStatictis = new("statistics", "UI_Hud_Stats", ButtonName.ButtonStatistic);

    public readonly HudButton m_btnDoubleEarning =
        new HudButton("double-earnings", "UI_Hud_Double", ButtonName.ButtonDoubleEarnings, Theme.Blue);

    public Badge m_NotiX2Income => m_btnDoubleEarning.Badge;

    public Label m_txtShowTimeX2 => m_btnDoubleEarning.Timer;

    public Badge m_NotiTech => m_btnTech.Badge;

    public Label m_txtTimeTech => m_btnTech.Timer;

    public Badge m_NotiCard => m_ButtonManagerGO.Badge;

    public Badge m_NotiShop => m_btnShop.Badge;

    public Badge m_NotiHotPot => m_BtnHotPot.Badge;

    /// <summary>How much lower than usual the counters end, on a tall screen or in the event.</summary>
    public static float ExtraHeadRoom =>
        CameraScaler.TopInset + (IngameEventManager.InstanceOrNull?.m_Playing == true ? EventRowHeight : 0);

    private Column BuildCounters()
    {
        // Radius 26 replaces the default of 32. ToneButton.OnLayout compares it with the radius
        // last painted, so it can be set after construction.
        m_btnShopOnTop.With(new UIButton(ButtonName.ButtonShop)).ShownWhen(m_CurrentCanvas.IsOnMainMenu).Radius = 26;
        // The figure's right padding is 72 while the plus button is shown and 24 otherwise, which
        // keeps the two from overlapping.
        m_TopDiamond.With(m_btnShopOnTop.At(Anchor.Right, 22)).Live(counter => counter.LeaveRoom(m_btnShopOnTop.IsShown));

        // Outside the event, or when it has no config, both counters keep the icons from their
        // initialisers. The choice is made when the counters are built.
        if (IngameEventManager.m_Instance is { m_Playing: true, m_CurrentEventConfig: { } config })
        {
            (m_TopToken.Icon.Sprite, m_TopLight.Icon.Sprite) = (config.m_TokenIcon, config.m_LightIcon);
        }

        var always = new Row(m_TopMoney.Wide(280), m_TopLight.Wide(220), m_TopDiamond.Wide(290)) { Justify = Align.Start };
        var inEvent = new Row(m_TopToken.Wide(280), m_TopCardPiece.Wide(220)) { Justify = Align.Start };
        return new Column(always, inEvent) { Gap = EventRowHeight - Counter.PillHeight, Justify = Align.Start }
            .Live(counters => counters.Padded(16, 34 + CameraScaler.TopInset, 0, 0));
    }
}
