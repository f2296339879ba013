/*
 * Lays out the details of a manager around the CardView inside m_EffectUpgrade. The other widgets
 * read that same view, so setting m_Id moves the whole dialog to another card. Whether the event
 * is running is read once in Build, and the lock and rank are followed live to choose between
 * recruiting, ranking up and dusting.
 */
namespace Tamsora.Game.Cards;

public sealed partial class PopupCardInfo
{
    private readonly Alert m_ResourceArlert = new(Text("Cards_PiecesShort"));

    protected override Widget Build()
    {
        bool inEvent = IngameEventManager.m_Instance.m_Playing;
        var dust = Kit.Button(Text("Cards_Dust"), Tone.Quiet, OnDust, "dust");
        // At the highest rank the button stays in place but is disabled, so OnRankUp can count on
        // a next rank.
        var rankUp = Kit.Button(Text("Cards_RankUp"), Tone.Buy, OnRankUp).Wide(440).With(m_ResourceArlert).Live(ShowPiece)
            .EnabledWhen(() => cardInfo.m_Rank < GlobalConfig.MAX_CARD_RANK);
        var recruit = Kit.Button(Text("Cards_Recruit"), Tone.Go, OnRecruit).Wide(440).Live(ShowPiece);
        return Kit.Dialog("",
                m_EffectUpgrade,
                CardKit.Position(View),
                Kit.Body().Colored(Theme.SoftInk).Showing(() => View.Card.m_Description),
                CardAbility.ListOf(View, showsGain: true)
                    .Live(list => list.LocalScale = new Vector3(1 + 0.07f * m_EffectUpgrade.Kick)),
                CardKit.Pieces(View, 60).Margined(left: 130, right: 110).ShownWhen(() => !View.IsLocked),
                Kit.Row(
                    dust.ShownWhen(() => !inEvent && View.Rank > 1),
                    rankUp.ShownWhen(() => !View.IsLocked),
                    recruit.ShownWhen(() => View.IsLocked)))
            .Titled(() => View.Card.m_CardName)
            .Live(dialog => dialog.RibbonColored(CardManager.GetCardRarityColor(View.Card.m_CardRarity)));

        void ShowPiece(ToneButton button) =>
            button.Icon.Sprite = inEvent ? "card-piece" : CardManager.GetCardBackSprite(View.Card.m_CardRarity);
    }
}
