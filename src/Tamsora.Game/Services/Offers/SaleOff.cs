namespace Tamsora.Game.Services;

/// <summary>A bigger bundle of diamonds, offered for half an hour when a world is first played.</summary>
public sealed class SaleOff() : TimedOffer<SaleOff>("SaleOff", TimeSpan.FromMinutes(30), PopupName.PopupSaleOff)
{
    public const int m_id = 4;

    private const float m_valueSale = 50;
    private const float DelaySeconds = 3;

    public override string ValueText => LocalizeManager.GetTextByID("UI_PopUp_SaleOff_Bonus", $"{m_valueSale}%");

    protected override HudButton Button => Ui.m_btnShowSaleoff;

    public void EndSaleOff() => EndNow();

    protected override void GameAppear()
    {
        base.GameAppear();
        EventManager.StartListening(GameEvent.DayTime, StartSale);
        StartSale();
    }

    private void StartSale() => Announce(DelaySeconds);
}
