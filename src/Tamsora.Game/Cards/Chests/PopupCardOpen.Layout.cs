/*
 * Lays out the two faces of the chest-opening screen: m_Opening, where chests are revealed one at
 * a time, and m_Result, where the cards drawn are shown together. Build wires both once, and
 * delegates that read m_OpenCount, m_CardRarity and the state of m_Reveal decide which buttons and
 * texts are visible. LayOutResults fills the result face from m_CardOpened and m_WasNew, so it has
 * to run after the draws and before that face is shown.
 */
namespace Tamsora.Game.Cards;

public sealed partial class PopupCardOpen
{
    private const float YouGotDelay = 0.2f;
    private const float SecondsBetweenResults = 0.08f;

    private readonly CardReveal m_Reveal = new();
    private readonly Column m_Announcement = Kit.Column();
    private readonly Column m_Opening = Kit.Column();
    private readonly Column m_Result = Kit.Column();
    private readonly Column m_CardViews = new() { Gap = 28 };
    private readonly StarBurst m_Fanfare = new();

    protected override Widget Build()
    {
        var card = m_Reveal.m_CardView;
        // OnOpen hides the news before each reveal, and this brings it back once the card can be
        // seen, so the text does not give the card away.
        m_Reveal.Revealed += () => m_Announcement.Active = true;
        m_Announcement.With(new PopIn(YouGotDelay))
            .With(Kit.Title().Colored(Theme.Gold).Showing(YouGot), CardKit.Position(card));

        var count = Kit.Amount(null).Showing(() => $"{m_OpenCount}").ShownWhen(() => m_OpenCount > 0)
            .Live(amount => amount.Icon.Sprite = CardManager.GetChestSprite(m_CardRarity));
        // With 3 chests left both opening buttons show, with 1 just the single one, and with 0 the
        // way to the results.
        var buttons = Kit.Row(
            Kit.Button(Text("Cards_OpenAll"), Tone.Go, OpenAll).ShownWhen(() => m_OpenCount > 1),
            Kit.Button(Text("Cards_Open"), Tone.Claim, OnOpen).Wide(400).ShownWhen(() => m_OpenCount > 0),
            Kit.Button(Text("Cards_ShowResult"), Tone.Go, ShowResult).Wide(400).ShownWhen(() => m_OpenCount == 0));
        // Until the chest opens, its place for the news says what the chest may hold.
        var holds = Kit.Number(size: 36).Wrapping().Showing(() => PopupCardOpenInfo.Holds(m_CardRarity))
            .ShownWhen(() => m_Reveal.IsWaiting && m_OpenCount > 0);
        // The buttons vanish while a reveal is neither waiting nor face up, which keeps a second
        // chest from being opened in the middle of it.
        m_Opening.With(
            Kit.Spacer(),
            m_Reveal,
            new Widget(m_Announcement, holds).Tall(170),
            Kit.Spacer(),
            new Widget(count).Tall(70),
            new Widget(buttons.ShownWhen(() => m_Reveal.IsWaiting || m_Reveal.IsFaceUp)).Tall(130));

        m_Result.With(
            new Widget(new Rays(Theme.Gold.WithAlpha(0.45f)).Sized(1100).At(Anchor.Center), m_Fanfare, m_CardViews).Grow(),
            Kit.Row(
                Kit.Button(Text("Cards_OpenMore"), Tone.Go, OnOpenMore).ShownWhen(() => Chests.Openable(m_CardRarity) > 0),
                Kit.Button(Text("Cards_Collect"), Tone.Claim, OnClose).Wide(400)).Tall(130));
        return CardKit.Stage(Title, m_Opening, m_Result).With(Kit.CloseButton().At(Anchor.TopRight, -30, CardKit.TitleDrop));
    }

    private string Title() => m_Result.Active ? Text("Cards_Results") : CardManager.RarityToChestDisplayString(m_CardRarity);

    /// <summary>
    /// Reads the piece count after the draw has been granted: 0 is announced as a new manager, and
    /// more as the pieces now held.
    /// </summary>
    private string YouGot() => m_Reveal.m_CardView.Info.m_CardPiece is > 0 and var pieces
        ? Text("UI_PopUp_CardOpen_YouGot_x", pieces)
        : Text("UI_PopUp_CardOpen_NewManager");

    private void LayOutResults()
    {
        int count = m_CardOpened.Count;
        // More cards mean more columns of narrower cards. 4 cards make two rows of 2, 5 make rows
        // of 3 and 2, and 10 make rows of 4, 4 and 2.
        var (columns, width) = count switch
        {
            1 => (1, 540),
            2 or 4 => (2, 380),
            < Chests.MostAtOnce => (3, 300),
            _ => (4, 236),
        };
        // The row container is reused when more chests are opened, so the last batch must go
        // first.
        m_CardViews.DestroyChildren();
        m_CardViews.With(m_CardOpened.Select(Tile).Chunk(columns).Select(tiles => Kit.Row(tiles)));
        m_Fanfare.Play(Theme.Gold, count: 24 + 6 * count, reach: 760);

        // The index finds the matching entry of m_WasNew and staggers the entrance: the tenth card
        // waits 9 × 0.08 = 0.72 seconds.
        Widget Tile(Card card, int index) => new CardView(width) { m_Id = card.m_Id }
            .With((m_WasNew[index] ? Kit.Tag(Text("Cards_New")) : Kit.Tag("+1", Tone.Buy)).At(Anchor.Top, down: -16))
            .With(new PopIn(index * SecondsBetweenResults));
    }
}
