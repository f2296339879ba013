/*
 * Stages the won card in two scenes that share one popup. Open stores the card and shows the
 * popup, OnEnabled starts at the closed chest, OnOpen plays the reveal, and OnShowResult swaps in
 * the scene with the card's facts. The buttons of the first scene follow the reveal's state, so
 * the result can be asked for only once the card is face up.
 */
namespace Tamsora.Game.Cards;

/// <summary>Reveals the card won in an exchange, which is the player's already, and then tells what it does.</summary>
public sealed class PopupCardClaim() : PopupScreen(PopupName.PopupCardClaim)
{
    private readonly CardReveal m_Reveal = new();
    private readonly CardView m_CardView = new(440);
    private readonly Column m_GroupOpen = Kit.Column();
    private readonly Column m_GroupResult = Kit.Column();

    public void Open(Card won)
    {
        // The id has to be set before Show, because OnEnabled reads the rarity of this card to
        // choose the chest.
        m_CardView.m_Id = won.m_Id;
        Show();
    }

    protected override void OnEnabled()
    {
        (m_GroupOpen.Active, m_GroupResult.Active) = (true, false);
        m_Reveal.Present(m_CardView.Card.m_CardRarity);
    }

    protected override Widget Build()
    {
        m_GroupOpen.With(
            Kit.Spacer(),
            m_Reveal,
            Kit.Spacer(),
            new Widget(
                Kit.Button(Text("Cards_Open"), Tone.Claim, OnOpen).Wide(400).ShownWhen(() => m_Reveal.IsWaiting),
                Kit.Button(Text("Cards_ShowResult"), Tone.Go, OnShowResult).Wide(400).ShownWhen(() => m_Reveal.IsFaceUp))
                    .Tall(130));

        var facts = Kit.Card(CardKit.Position(m_CardView), Kit.Body().Showing(() => m_CardView.Card.m_Description),
            CardAbility.ListOf(m_CardView));
        m_GroupResult.With(
            Kit.Spacer(),
            new Widget(new Rays(Theme.Gold).Sized(860).At(Anchor.Center), m_CardView.Bobbing()).Tall(660),
            facts.Padded(36).Margined(left: 50, right: 50).With(new PopIn()),
            Kit.Spacer(),
            new Widget(Kit.Button(Text("Cards_Claim"), Tone.Claim, () => Hide()).Wide(400)).Tall(130));
        // The title withholds the card's name while the chest scene is active, and names the card
        // after the swap.
        return CardKit.Stage(
            () => m_GroupOpen.Active ? Text("Cards_Exchange") : m_CardView.Card.m_CardName, m_GroupOpen, m_GroupResult);
    }

    private void OnOpen()
    {
        SoundManager.m_Instance.PlaySoundFx(SoundName.Open_CV);
        m_Reveal.Open(m_CardView.m_Id);
    }

    private void OnShowResult() => (m_GroupOpen.Active, m_GroupResult.Active) = (false, true);
}
