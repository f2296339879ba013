namespace Tamsora.Game.Floor;

/// <summary>A figure with its icon on a sunken pill, which turns green and swells when it has changed.</summary>
public sealed class ItemStatusInfo : Row
{
    private const float Swell = 1.2f;
    private const float FxDelay = 0.3f;
    private const float FxSeconds = FxDelay / 5 + 0.25f;

    private static readonly Color Changed = new(0, 1, 0);

    public ItemStatusInfo()
    {
        m_icon = AddChild(Kit.Icon(size: 52));
        m_txtValue = AddChild(Kit.Number(size: 38));
        this.Padded(14, 6).On(Theme.Well).Gap = 10;
    }

    public Picture m_icon { get; }

    public Label m_txtValue { get; }

    /// <summary>A whole number below a thousand, and three digits above, so that every level bought shows.</summary>
    public static string Figure(double value) =>
        BigNumber.Of(value) is { units: > 0 } large ? large.To3LengthString() : $"{value:#,0}";

    public void SetText(string value, Sprite? sprite = null)
    {
        m_txtValue.Text = value;
        m_icon.Sprite = sprite ?? m_icon.Sprite;
    }

    public void PlayFx()
    {
        Tween.Cancel(m_txtValue);
        m_txtValue.Color = Changed;
        m_txtValue.LocalScale = Vector3.One;
        Tween.Scale(m_txtValue, Swell, FxSeconds).Eased(Ease.OutCubic).PingPong(1).Delayed(FxDelay).Then(Settle);
    }

    /// <summary>Ends the effect, which a screen that closes in the middle of it would leave half done.</summary>
    public void Settle()
    {
        Tween.Cancel(m_txtValue);
        m_txtValue.Color = Color.White;
        m_txtValue.LocalScale = Vector3.One;
    }
}
