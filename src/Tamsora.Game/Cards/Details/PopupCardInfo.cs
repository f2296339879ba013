/*
 * Shows a card and carries out its rank-ups and dusting. OnRankUp either ranks up directly, opens
 * the sale of missing pieces or plays an alert. The popups for that sale and for dusting call back
 * into OnRankUpComp and OnDustCard once paid, so m_Id must still name the card they were set up
 * with. Both changes end in AnnounceChange, which tells the rest of the game.
 */
namespace Tamsora.Game.Cards;

/// <summary>One manager's details, from which the card is ranked up or dusted.</summary>
public sealed partial class PopupCardInfo() : PopupScreen(PopupName.PopupCardInfo)
{
    private readonly RankUpEffect m_EffectUpgrade = new();

    public int m_Id
    {
        get => View.m_Id;
        set => View.m_Id = value;
    }

    private static UIManager Ui => UIManager.m_Instance;

    private CardView View => m_EffectUpgrade.View;

    private CardInfo cardInfo => View.Info;

    /// <summary>
    /// Depends on the current rank, so its value changes as soon as the card has ranked up.
    /// </summary>
    private int PiecesNeeded => CardManager.GetNextRankRequiredCard(cardInfo.m_Rank);

    /// <summary>Ranks the card up, with whatever pieces there are.</summary>
    public void OnRankUpComp()
    {
        // The cost is worked out before the call raises the rank, and Play below gets the rank
        // after it.
        cardInfo.RankUp(PiecesNeeded);
        AnnounceChange();
        SoundManager.m_Instance.PlaySoundFx(SoundName.Upgrade_Big);
        m_EffectUpgrade.Play(cardInfo.m_Rank);
    }

    public void OnDustCard()
    {
        cardInfo.DustCard();
        AnnounceChange();
    }

    protected override void OnEnabled() => EventManager.TriggerEvent(GameEvent.UpdateTaskComplete);

    private static void OnRecruit()
    {
        ShopLink.LeaveCardScreens();
        ShopLink.ToChests();
    }

    private void AnnounceChange()
    {
        Ui.m_PopupCardAssign.Refresh();
        EventManager.TriggerEvent(GameEvent.CardAbilityChanged);
        CardManager.AnnounceToShelves(View.Card);
        EventManager.TriggerEvent(GameEvent.UpdateTaskComplete);
    }

    private void OnRankUp()
    {
        if (cardInfo.IsReadyForRankUp())
        {
            OnRankUpComp();
        }
        else if (GlobalConfig.IE_ENABLE_BUY_CARD)
        {
            // With 10 pieces needed and 7 to spare, 3 are put on sale.
            Ui.m_PopupCardInfoNotEnough.SetupMissing(View.Card, PiecesNeeded - cardInfo.SparePieces);
            Ui.m_PopupCardInfoNotEnough.Show();
        }
        else
        {
            m_ResourceArlert.Play();
        }
    }

    private void OnDust()
    {
        Ui.m_PopupCardDust.Setup(m_Id);
        Ui.m_PopupCardDust.Show();
    }
}
