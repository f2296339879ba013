namespace Tamsora.Game.Services;

/// <summary>Diamonds and an Expert for the kitchen, offered for two days once the player has settled in.</summary>
public sealed class StarterPack() : TimedOffer<StarterPack>("StarterPack", TimeSpan.FromHours(48), PopupName.PopupStarterPack)
{
    public const int m_id = 7;
    public const int CardId = 6;

    private const float m_valueSale = 200;

    public override string ValueText => OfferWords.Value(m_valueSale);

    protected override HudButton Button => Ui.m_btnShowStarterPack;

    public void StartShowStarterPack() => OpenQuietly();

    public void EndStarterPack() => EndNow();
}
