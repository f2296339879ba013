/*
 * Builds the shop page: five sections in a scrolling list, and below it a tab for each
 * ShopSection. Build fills the first two sections with chests and skips, or with the event's tiles
 * while an event is being played. The tabs call OnAutoScroll and take their colour from m_curId,
 * which follows the list as it moves. Skip and time warp tiles open a popup, while diamond tiles
 * buy through ButtonBuyIAP.
 */
namespace Tamsora.Game.Services;

public sealed partial class PopupShop
{
    private const float ArlertSeconds = 2.4f;

    /// <summary>The tabs scroll to fixed shares of the list, so its first section keeps this height whatever it holds.</summary>
    private const float FirstSectionHeight = 600;

    private static readonly Color Teal = Color.Hex(0x35BFB0);
    private static readonly Color Navy = Color.Hex(0x2F7FD6);
    private static readonly Color Indigo = Color.Hex(0x6F7BF0);

    /// <summary>
    /// The trigger starts the alert state, which lasts 2.4 seconds and then goes back to Idle. The
    /// warning over the diamonds is shown for as long as that state lasts.
    /// </summary>
    private static readonly AnimationSet ArlertAnimations = new(
        new AnimationState("Idle"),
        new AnimationState(Arlert, ArlertSeconds, (t, bones) => bones[0].Offset = Shake(t)) { Next = "Idle" });

    private readonly Animator m_DiamondArlert = new(ArlertAnimations);
    private readonly ScrollView m_scrollRect = Kit.Scroll();

    /// <summary>
    /// Kept in a field so that SetIndexAssitant can move it before or after the no-ads package.
    /// </summary>
    private readonly Row m_Assitant = Package(
        "assistant", "UI_Shop_Assistant", Theme.Purple, ButtonName.ButtonIAPAssistantManager,
        GlobalConfig.ASSITANT_MANAGER_BUNDLE);

    /// <summary>The event, while it is being played.</summary>
    private static IngameEventConfig? PlayedEvent =>
        IngameEventManager.m_Instance is { m_Playing: true } events ? events.m_CurrentEventConfig : null;

    protected override Widget Build()
    {
        var ui = UIManager.m_Instance;
        var noAds = Package("no-ads", "UI_Shop_NoAds", Navy, ButtonName.ButtonRemoveAds, GlobalConfig.REMOVE_ADS_BUNDLE);
        // The order must follow ShopSection, since TargetOf and SectionAt match sections to fixed
        // shares of the list. Time warps have no tab of their own; they stand between skips and
        // packages.
        m_scrollRect.Content.With(
            Section(TitleOf(ShopSection.Managers), PlayedEvent is null ? new ChestSection() : ui.m_PopupBuyIEToken.Tiles())
                .AtLeast(0, FirstSectionHeight),
            Section(TitleOf(ShopSection.Skips), PlayedEvent is null ? SkipOffers() : ui.m_PopupBuyIELight.Tiles()),
            Section(Text("UI_Shop_TimeWarp"), Kit.Grid(4).Set(grid => grid.Gap = 14).With(TimeWarp.All.Select(WarpTile))),
            Section(TitleOf(ShopSection.Packages), Kit.Column(noAds, m_Assitant)),
            Section(TitleOf(ShopSection.Diamonds), DiamondOffers()));

        var tabs = Kit.Grid(4).Set(grid => grid.Gap = 10).With(Enum.GetValues<ShopSection>().Select(Tab));
        return Kit.Page(Text("UI_Shop_Title"), m_scrollRect.Grow(), ShopKit.NoChargeLine(), tabs)
            .Set(page => page.Rows.Gap = 12);
    }

    /// <summary>
    /// A swing of up to 14 either way that fades in a straight line: at most 7 at t = 0.25, and
    /// still from t = 0.5 on.
    /// </summary>
    private static Vector3 Shake(float t) => new(MathF.Sin(t * 50) * 14 * Math.Max(0, 1 - t * 2), 0, 0);

    /// <summary>
    /// In an event the first section is named after the event's token and the diamonds get a title
    /// of their own; skips and packages keep theirs.
    /// </summary>
    private static string TitleOf(ShopSection section) => (section, PlayedEvent) switch
    {
        (ShopSection.Managers, { } played) => Text($"Event_{played.m_EventName}_TokenName").ToUpperInvariant(),
        (ShopSection.Diamonds, not null) => Text("UI_Shop_Tab_EventDiamonds"),
        _ => Text($"UI_Shop_Tab_{section}"),
    };

    private static Sprite IconOf(ShopSection section) => section switch
    {
        ShopSection.Managers => PlayedEvent?.m_TokenIcon ?? "chest-epic",
        ShopSection.Skips => PlayedEvent?.m_LightIcon ?? "light",
        ShopSection.Packages => "gift",
        _ => "diamond",
    };

    private static Column Section(string title, Widget offers) =>
        Kit.Column(Kit.Section(title), offers.Grow()).Padded(0, 0, 0, 18);

    private static Grid SkipOffers() => Kit.Grid(3).With(PopupBuyLight.Offers.Select(offer =>
        offer.Tile().OnClick(() => UIManager.m_Instance.m_PopupBuyLight.Offer(offer))));

    /// <summary>
    /// The picture grows by 12 with each step of the warp's Id, from 120 for Id 0 to 156 for Id 3.
    /// </summary>
    private static OfferTile WarpTile(TimeWarp warp) => new OfferTile(
            Text("UI_Shop_TimeWarp_Minutes", warp.Minutes),
            Kit.Icon("time-warp", 120 + 12 * warp.Id),
            Teal,
            Kit.Amount("money", size: 34).Showing(() => warp.Money.To3LengthString()),
            ShopKit.PriceTag("diamond", $"{warp.Price}"))
        .Tall(430).OnClick(() => OnBuyTimewarp(warp));

    /// <summary>
    /// The text key serves twice: as it is for the name, and with "_Desc" added for the
    /// description. The buy button and the purchased mark test opposite conditions, so one replaces
    /// the other once the product is owned.
    /// </summary>
    private static Row Package(Sprite picture, string textKey, Color color, ButtonName command, string productId)
    {
        var buy = Kit.Button(Purchaser.GetLocalPrice(productId), command, Tone.Buy).Small().Wide(230);
        var owned = Kit.Column(Kit.Icon("check-green", 84), Kit.Number(Text("UI_Shop_Package_Btn_Purchased"), 34)).Wide(230);
        return Kit.Row(
            Kit.Hero(Kit.Icon(picture, 170), 210),
            Kit.Lines(Kit.Number(Text(textKey), 44), Kit.Body(Text(textKey + "_Desc")).Colored(Color.White)),
            buy.ShownWhen(() => !Purchaser.Owns(productId)),
            owned.ShownWhen(() => Purchaser.Owns(productId))).Padded(16, 18, 28, 28).On(ShopKit.Shelf(color));
    }

    /// <summary>
    /// Rows count from 0 in the tables and the buy component, but from 1 in texts and pictures: row
    /// 0 shows diamonds-1 at the price IAP_PRICE[0].
    /// </summary>
    private static OfferTile DiamondTile(int row)
    {
        var tile = new OfferTile(
            Text($"UI_Shop_Diamonds_{row + 1}"),
            new Widget(new Rays(Color.White).Covering(), Kit.Icon($"diamonds-{row + 1}", 240)).Sized(264),
            Indigo,
            Kit.Amount("diamond", $"{GlobalConfig.IAP_VALUE[row]}", 56),
            ShopKit.PriceTag(null, GlobalConfig.IAP_PRICE[row]));
        return tile.Tall(560).With(new ButtonBuyIAP(row));
    }

    private Widget DiamondOffers()
    {
        var warning = Kit.Tag(Text("UI_Shop_NotEnough")).Padded(36, 14, 36, 16).At(Anchor.Top, down: -78);
        var bundles = Kit.Grid(2).With(Enumerable.Range(0, Purchaser.DiamondBundles).Select(DiamondTile));
        return new Widget(bundles, warning.ShownWhen(() => m_DiamondArlert.IsIn(Arlert))).With(m_DiamondArlert);
    }

    private ToneButton Tab(ShopSection section)
    {
        var tab = Kit.Button(TitleOf(section), onClick: () => OnAutoScroll(section)).Small().Stretched().Padded(10, 10, 10, 22);
        tab.Caption.Style = tab.Caption.Style with { Size = 28, Wraps = true };
        // The icon is added after the caption, then moved to index 0 so that it comes first.
        tab.Lines.AddChild(Kit.Icon(IconOf(section), 76)).SetSiblingIndex(0);
        return tab.Live(_ => tab.Tone = m_curId == section ? Tone.Go : Tone.Quiet);
    }
}
