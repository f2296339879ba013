/*
 * Lays out the offer of a chest and phrases its texts. One dialog serves the three rarities, so
 * whatever depends on m_Rarity is read through delegates and not fixed in Build. Buttons picks the
 * ways to open from the rarity and from Openable, and leads to Open or OnBuy in the other half of
 * the class. Holds is shared with PopupCardOpen, which shows the same text beside the unopened
 * chest.
 */
using static Tamsora.Game.Cards.CARD_RARITY;

namespace Tamsora.Game.Cards;

public sealed partial class PopupCardOpenInfo
{
    /// <summary>By rarity.</summary>
    private static readonly string[] LabelColors = ["#2894F0", "#D71DED", "#E98C14"];
    /// <summary>
    /// Indexed by the number of the rarity, like LabelColors, so a further rarity needs an entry in
    /// both.
    /// </summary>
    private static readonly string[] RateColors = ["blue", "purple", "orange"];

    protected override Widget Build()
    {
        // Visible until the moment that OnInfo sets; a time of 0 keeps it hidden.
        var rates = Kit.Card(Kit.Caption(Text("Cards_Rates")), Kit.Heading().Showing(Rates)).On(Theme.Bubble)
            .At(Anchor.TopRight, -104).ShownWhen(() => Time.Now < m_TimeHideRate);
        var chest = Kit.Hero(Kit.Icon(size: 320).Live(icon => icon.Sprite = CardManager.GetChestSprite(m_Rarity)).Bobbing(), 440);
        var guarantee =
            Kit.Well(Kit.Row(Kit.Icon("sparkle", 60), new Label("", Theme.Body with { IsBold = true }).Showing(Guarantee)));
        // Shows the keys held and not Openable, so 12 keys read x12 although one go opens at most
        // 10.
        var keys = Kit.Amount(null).Showing(() => $"x{Player.GetKey(m_Rarity)}")
            .Live(amount => amount.Icon.Sprite = Chests.KeySprite(m_Rarity));
        return Kit.Dialog("",
                new Widget(chest.Aligned(Align.Center), Kit.IconButton("info", Tone.Quiet, OnInfo).At(Anchor.TopRight), rates),
                Kit.Body().Showing(Description),
                guarantee.ShownWhen(() => !IsFree),
                Waiting().ShownWhen(() => IsFree && Openable == 0),
                Kit.Row(
                    Kit.Row(Kit.Caption(Text("Cards_YouHave")), keys).ShownWhen(() => !IsFree || Openable > 0),
                    Kit.Pill().Showing(() => Text("Cards_LeftToday", Player.m_FreeChestAvailable)).ShownWhen(() => IsFree)),
                Buttons())
            .Titled(() => CardManager.RarityToChestDisplayString(m_Rarity))
            .Live(dialog => dialog.RibbonColored(CardManager.GetCardRarityColor(m_Rarity)));
    }

    private static string Colored(CARD_RARITY rarity, string[] colors) =>
        $"<color=\"{colors[(int)rarity]}\">{CardManager.RarityLabel(rarity)} </color>";

    private static string OpenX(int amount) => Text("UI_PopUp_CardOpenInfo_BtnOpenX", amount);

    private static Column Waiting()
    {
        var cards = CardManager.m_Instance;
        var line = Kit.Number(size: 36).Showing(() =>
            Text("UI_PopUp_CardOpenInfo_GetForFree", $"<color=\"yellow\">{cards.GetTimeRefillFreeChest()}</color>"));
        return Kit.Well(line, Kit.Bar(Tone.Go, 32).Showing(cards.m_RefillFreeChest.GetProgress)).On(CardKit.Night);
    }

    /// <summary>
    /// Openable decides the set. At 1 there is a single wide button, and at 4 there are buttons for
    /// 1 and for 4. At 0 a paid chest sells 1 or 10, while the free chest offers its video, or no
    /// button at all once the day's allowance is gone.
    /// </summary>
    private Row Buttons()
    {
        var removeAds =
            Kit.Button(Text("Cards_RemoveAds"), Tone.Quiet, () => UIManager.m_Instance.m_PopupRemoveAds.Show(), "no-ads");
        return Kit.Row(
            Kit.Button(Text("Cards_Open"), Tone.Claim, () => Open(1)).Wide(440).ShownWhen(() => Openable == 1),
            Kit.Button(OpenX(1), Tone.Claim, () => Open(1)).Grow().ShownWhen(() => Openable > 1),
            Kit.Button("", Tone.Claim, () => Open(Openable)).Grow().ShownWhen(() => Openable > 1)
                .Live(max => max.Text = OpenX(Openable)),
            Buy(1),
            Buy(Chests.MostAtOnce),
            removeAds.ShownWhen(() => OffersVideo() && !PlayerInfo.OwnsRemoveAds),
            Kit.VideoButton(Text("Cards_OpenNow"), RewardVideoType.FREE_CHEST).ShownWhen(OffersVideo));

        // Openable is also 0 when the allowance has run out, so the allowance is tested as well: a
        // video is offered for a missing key, not for a spent day.
        bool OffersVideo() => IsFree && Openable == 0 && Player.m_FreeChestAvailable > 0;

        // The price is set live because the rarity changes between showings. It uses the same
        // product as OnBuy, so the two must change together.
        Widget Buy(int amount) => Kit.PriceButton(OpenX(amount), Money_Type.DIAMOND, () => OnBuy(amount)).Grow()
            .ShownWhen(() => !IsFree && Openable == 0)
            .Live(button => button.SetPrice(Chests.PriceOf(m_Rarity) * amount));
    }

    private string Description() => Holds(m_Rarity);

    /// <summary>Which kinds of manager a chest of a rarity may hold.</summary>
    internal static string Holds(CARD_RARITY rarity)
    {
        string junior = Colored(RARE, LabelColors), senior = Colored(EPIC, LabelColors), expert = Colored(LEGEND, LabelColors);
        // The text takes three values. A LEGEND chest never gives RARE, so it names two kinds and
        // fills the third place with an empty string.
        return Text("UI_PopUp_CardOpenInfo_Desc", rarity == LEGEND ? [senior, expert, ""] : [junior, senior, expert]);
    }

    /// <summary>
    /// The counter goes down with the draws and is reset when the chest's own rarity comes out. A
    /// draw that brings it to 0 is certain to give that rarity.
    /// </summary>
    private string Guarantee() => Text(
        "UI_Shop_Manager_Lbl_Guarantee",
        $"<color=\"{LabelColors[0]}\">{Player.GetNumReach(m_Rarity)}</color>",
        Colored(m_Rarity, LabelColors));

    /// <summary>
    /// One entry for each rarity in ascending order, as the text expects them: 88, 11 and 1 percent
    /// for an EPIC chest, and 0, 89 and 11 for a LEGEND one.
    /// </summary>
    private string Rates() => Text(
        "UI_PopUp_CardOpenInfo_RecruitRate",
        [.. Enum.GetValues<CARD_RARITY>()
            .Select(rarity => $"{Colored(rarity, RateColors)} {Chests.ChanceOf(rarity, m_Rarity)}%")]);
}
