/*
 * Builds one tile of the assignment screen and acts when its button is pressed. The constructor
 * reads the screen's room and manager once, so the button and the ability texts are a snapshot;
 * PopupCardAssign.Refresh discards the tiles and builds new ones after an assignment or removal,
 * sorting the candidates by m_Score. OnAssign decides whether to assign at once or to ask first.
 */
namespace Tamsora.Game.Cards;

/// <summary>
/// A manager on the assignment screen: the card, what it does for the room, and the button to name or remove it.
/// </summary>
public sealed class CardViewAssign : Row
{
    private readonly PopupCardAssign m_Screen;
    private readonly CardView m_View;

    public CardViewAssign(PopupCardAssign screen, Card card)
    {
        m_Screen = screen;
        // Must come before anything that uses Card, WorksAt or AbilityLine, since they take the
        // card from this view.
        m_View = new CardView(210) { m_Id = card.m_Id, MarksRankUp = true };
        var button = screen.m_Id == card.m_Id
            ? Kit.Button(LocalizeManager.GetTextByID("Cards_UnAssign"), Tone.Danger, screen.OnUnAssign)
            : Kit.Button(LocalizeManager.GetTextByID("Cards_Assign"), Tone.Buy, OnAssign);
        var footer = Kit.Row(Kit.Spacer(), button.Small());
        if (WorksAt is { } room)
        {
            var post = Kit.Row(Kit.Number(LocalizeManager.GetTextByID("UI_PopUp_CardViewAssign_WorkingAt"), 30),
                Kit.Icon(IconOf(room), 64));
            // Index 0 puts the post ahead of the spacer, so post and button end up on either side
            // of it.
            footer.AddChild(post).SetSiblingIndex(0);
        }

        var color = CardManager.GetCardRarityColor(card.m_CardRarity);
        Gap = 24;
        Background =
            CardKit.Night with { Fill = Color.Lerp(CardKit.Night.Fill, color, 0.18f), Outline = color, OutlineWidth = 6 };
        this.Padded(24).With(
            Kit.Tappable(m_View, () => PopupCardCollection.OnSelectCard(card.m_Id)).Named(card.m_CardName),
            Kit.Lines([Kit.Number(card.m_CardName, 42), .. card.m_Abilities.Select(AbilityLine), footer]));
    }

    /// <summary>The higher, the better it suits the room.</summary>
    public int m_Score =>
        (Fits ? Card.m_Abilities.Sum(ability => (int)Card.StatAt(m_View.Rank, ability)) : 0)
        + (int)Card.m_CardRarity + (int)Card.BaseIncomeAt(m_View.Rank)
        - (WorksAt is null ? 0 : 1);

    private Card Card => m_View.Card;

    /// <summary>
    /// The screen's room is turned into a card room first, as a plain cast would mix up farm and
    /// parking.
    /// </summary>
    private bool Fits => Card.m_Room == CardManager.GetCardRoomByRoom(m_Screen.m_RoomType);

    /// <summary>The room of this restaurant that the card is in charge of.</summary>
    private ROOM_TYPE? WorksAt =>
        GameManager.m_Instance.GetRoom(GameManager.m_Instance.m_PlayerInfo.GetRoomAssiningCard(Card.m_Id))?.m_RoomType;

    private static Sprite IconOf(ROOM_TYPE room) => CardManager.GetCardRoomSprite(CardManager.GetCardRoomByRoom(room));

    private Row AbilityLine(CARD_ABILITY ability)
    {
        string text = CardManager.AbilityToDisplayString(ability, Card.StatAt(m_View.Rank, ability))
            + $" <color=\"white\">{LocalizeManager.GetTextByID("UI_Label_For")}</color> "
            + CardManager.GetRoomNameByCardRoom(Card.m_Room);
        var style = Theme.Caption with { IsBold = true, Color = Fits ? CardView.colorGreen : CardView.colorRed };
        return new Row(Kit.Icon(CardManager.GetCardAbilitySprite(ability), 46), new Label(text, style).AlignLeft()) { Gap = 12 };
    }

    private void OnAssign()
    {
        int id = Card.m_Id;
        // A card that leads no room goes straight to the screen, which assigns it and lists the
        // tiles anew.
        if (WorksAt is not { } room)
        {
            m_Screen.OnAssign(id);
            return;
        }

        var confirmation = UIManager.m_Instance.m_PopupCardAssignConfirm;
        // Only the id and two icons are handed over; the target room stays with the assignment
        // screen, whose OnAssign runs if the player confirms.
        confirmation.Setup(id, IconOf(room), IconOf(m_Screen.m_RoomType));
        confirmation.Show();
    }
}
