/*
 * Dresses one person in a look for each card, over a base that starts without any, and adds a
 * clipboard and pen, both hidden at first.
 */
namespace Tamsora.Content.Models;

/// <summary>A manager character, with one skin for each card.</summary>
public sealed class ManagerModel : PersonModel
{
    public ManagerModel(Node parent, IEnumerable<Card> cards)
        : base(parent)
    {
        Skins = cards.Select(card => Wear(ManagerLooks.Of(card.m_CardFeature, card.m_CardRarity))).FirstShown();
        WritingProps = [Hold(Props.Clipboard), Hold(Props.Pen)];
    }

    public List<Node> Skins { get; }

    public List<Node> WritingProps { get; }
}
