namespace Tamsora.Game.Floor;

/// <summary>The bar over a station or an agent at work. It is hidden whenever its owner is shown anew.</summary>
public sealed class WaitProgress : Component
{
    private WaitProgress()
    {
    }

    public bool m_isShow { get; private set; }

    /// <summary>The filled share, from 0 to 1.</summary>
    public float Fraction { get; private set; }

    /// <summary>Makes a bar that floats at an offset from a node.</summary>
    public static WaitProgress Over(Node owner, Vector3 offset)
    {
        var progress = new WaitProgress();
        return new WorldPin(owner, offset, Signs.Bar(() => progress.Fraction)).ShownWhen(() => progress.m_isShow).Add(progress);
    }

    /// <summary>Shows the bar until the value reaches the maximum.</summary>
    public void SetProgress(float val, float min, float max)
    {
        m_isShow = val < max;
        Fraction = (val + min) / max;
    }

    public void Hide() => SetProgress(1, 0, 1);

    /// <summary>Fills the bar by itself and then hides it.</summary>
    public Tween OnFillTime(float time, int speedUp = 1) => new(Node, time / speedUp, share => SetProgress(share, 0, 1));

    protected override void OnDisabled() => m_isShow = false;
}
