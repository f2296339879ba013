namespace Tamsora.Game.Services;

/// <summary>Makes its button buy a row of the product table. It then rests a moment, so a double tap buys once.</summary>
public sealed class ButtonBuyIAP(int id) : Component
{
    private const float RestSeconds = 0.6f;

    private Button Button => (Button)Node;

    protected override void OnAttached() => Button.Clicked += Buy;

    protected override void OnEnabled() => Button.Interactable = true;

    private void Buy()
    {
        Button.Interactable = false;
        After(RestSeconds, () => Button.Interactable = true);
        UIManager.OnBuy(GlobalConfig.CONSUM_IAP_BUNDLE[id]);
    }
}
