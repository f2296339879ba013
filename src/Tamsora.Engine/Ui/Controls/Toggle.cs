namespace Tamsora.Engine.Ui;

/// <summary>A button that flips between off and on, showing one face or the other.</summary>
public class Toggle : Button
{
    public Toggle(Widget off, Widget on) : base(off, on)
    {
        off.ShownWhen(() => !IsOn);
        on.ShownWhen(() => IsOn);
        Clicked += () =>
        {
            IsOn = !IsOn;
            Flipped?.Invoke(IsOn);
        };
    }

    /// <summary>The player flipped it; setting <see cref="IsOn"/> does not raise this.</summary>
    public event Action<bool>? Flipped;

    public bool IsOn { get; set; }
}
