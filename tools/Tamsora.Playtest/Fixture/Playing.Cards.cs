namespace Tamsora.Playtest;

public sealed partial class Playing
{
    private const double RevealSeconds = 1.5;

    /// <summary>From the main screen or the shop to the offer of "Free CV", "Normal CV" or "Pro CV".</summary>
    public Playing OfferChest(string name) =>
        (OpenPopups.Contains(PopupName.PopupShop) ? this : Tap("Shop").Settle()).Tap(name).Settle();

    /// <summary>Opens the chest on the stage and waits for its card.</summary>
    public Playing Reveal() => Tap("Open").Wait(RevealSeconds);

    /// <summary>Opens the one chest of a kind that the player holds, and collects its card.</summary>
    public Playing OpenChest(string name = "Free CV")
    {
        OfferChest(name).Tap(Offers("Open x1") ? "Open x1" : "Open").Settle();
        return Reveal().Tap("Continue").Tap("Collect").Settle();
    }

    /// <summary>From the main screen to a card's details.</summary>
    public Playing OpenCard(int id) => Tap("Managers").Settle().Tap(CardManager.m_Instance.GetCard(id).m_CardName).Settle();
}
