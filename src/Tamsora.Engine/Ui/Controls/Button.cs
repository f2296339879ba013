namespace Tamsora.Engine.Ui;

/// <summary>Any content that can be tapped. It sinks under the finger and turns grey while it cannot be used.</summary>
public class Button : Widget
{
    private const float SunkScale = 0.95f;
    private const float SinkDepth = 4;
    private const float RiseSeconds = 0.18f;

    private bool _interactable = true;
    private double _releasedAt = double.NegativeInfinity;

    public Button(params ReadOnlySpan<Widget> content) : base(content) => BlocksInput = true;

    /// <summary>A finger came down.</summary>
    public event Action? Pressed;

    /// <summary>The finger lifted on the button.</summary>
    public event Action? Clicked;

    /// <summary>The press is over, with or without a click; raised after <see cref="Clicked"/>.</summary>
    public event Action? Released;

    /// <summary>A button that is not interactable still keeps taps from what lies behind it.</summary>
    public bool Interactable
    {
        get => _interactable && InteractableCondition?.Invoke() != false;
        set => _interactable = value;
    }

    /// <summary>A further condition of <see cref="Interactable"/>, asked only when the button is drawn or touched.</summary>
    public Func<bool>? InteractableCondition { get; set; }

    public bool GreysWhenDisabled { get; set; } = true;

    public bool Sinks { get; set; } = true;

    public bool IsDown { get; private set; }

    internal void Press()
    {
        IsDown = true;
        Pressed?.Invoke();
    }

    internal void Release(bool clicked)
    {
        IsDown = false;
        _releasedAt = Time.Unscaled;
        if (clicked)
        {
            Clicked?.Invoke();
        }

        Released?.Invoke();
    }

    protected override void Paint(Painter painter)
    {
        float sunk = IsDown ? 1 : 1 - Ease.OutBack.At((float)(Time.Unscaled - _releasedAt) / RiseSeconds);
        if (Sinks && sunk != 0)
        {
            float scale = float.Lerp(1, SunkScale, sunk);
            painter.Canvas.Translate(0, SinkDepth * sunk);
            painter.Canvas.Scale(scale, scale, Size.X / 2, Size.Y / 2);
        }

        painter.Look = (painter.Look.Tint, painter.Look.IsGrey || (GreysWhenDisabled && !Interactable));
        base.Paint(painter);
    }
}
