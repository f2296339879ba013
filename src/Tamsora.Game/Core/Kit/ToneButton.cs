namespace Tamsora.Game.Core;

/// <summary>The plump button: an icon and a caption on a toned plate, grey while it cannot be used.</summary>
public class ToneButton : Button
{
    private (Tone Tone, float Radius)? m_Painted;

    public ToneButton(Tone tone, string caption, Sprite? icon)
    {
        Tone = tone;
        Icon = Kit.Icon(icon, 62);
        Caption = Kit.Number(caption);
        Icon.ShownWhen(() => Icon.Sprite is not null);
        Caption.ShownWhen(() => Caption.Text != "");
        Lines = AddChild(new Column(new Row(Icon, Caption) { Gap = 12 }) { Gap = 0 });
        GreysWhenDisabled = false;
        this.AtLeast(300, 116).Padded(30, 10, 30, 22).Aligned(Align.Center, Align.Center).Clicking();
    }

    public Tone Tone { get; set; }

    public float Radius { get; set; } = 32;

    public Label Caption { get; }

    public Picture Icon { get; }

    /// <summary>The lines on the button; more can go under the caption.</summary>
    public Column Lines { get; }

    public string Text
    {
        get => Caption.Text;
        set => Caption.Text = value;
    }

    protected virtual Tone ShownTone => Interactable || !LooksDisabled ? Tone : Tone.Cannot;

    /// <summary>False for a button that is only ever locked for a moment, and should not flicker.</summary>
    internal bool LooksDisabled { get; set; } = true;

    internal void MakeSmall()
    {
        this.AtLeast(190, 96).Padded(20, 6, 20, 18).Icon.Sized(50);
        Caption.Style = Caption.Style with { Size = Math.Min(Caption.Style.Size, 34) };
        Radius = 26;
    }

    protected override void OnLayout()
    {
        if (m_Painted != (ShownTone, Radius))
        {
            m_Painted = (ShownTone, Radius);
            Background = Theme.Plump(Theme.ColorOf(ShownTone), Radius);
            foreach (var label in Lines.Subtree().OfType<Label>().Where(label => label.Style.Outline is not null))
            {
                label.Style = label.Style with { Outline = Background.Outline };
            }
        }
    }
}
