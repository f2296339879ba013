namespace Tamsora.Game.Floor;

/// <summary>Flashes the model beneath its node between two colours. Visuals added after it came to life are left alone.</summary>
public sealed class EffecUpgrade : Component
{
    private const int RoomFlashes = 2;

    private (Visual Visual, Color Start)[] m_listMat = [];

    /// <summary>Tints multiply, so a channel above 1 brightens.</summary>
    public Color m_colorEffect_1 { get; init; } = Color.White;

    public Color m_colorEffect_2 { get; init; } = new(1.5f, 1.4f, 1.1f);

    /// <summary>The seconds of one blend.</summary>
    public float m_timeW { get; init; } = 0.25f;

    /// <summary>Blinks for as long as it is shown.</summary>
    public bool m_PlayOnEnable { get; init; }

    /// <summary>At night a room flash leaves the model in <see cref="m_colorNight"/>.</summary>
    public bool m_canChangeColorNight { get; init; }

    public Color m_colorNight { get; init; } = Color.Hex(0x29769A);

    public void PlayEffectRoom()
    {
        StopRoutines();
        StartRoutine(FlashRoom());
    }

    /// <summary>Blinks for as long as a condition holds, such as a screen being open.</summary>
    public void Play(Func<bool> goesOn)
    {
        StopRoutines();
        StartRoutine(Blink(goesOn));
    }

    public void OnStop()
    {
        StopRoutines();
        Paint(null);
    }

    protected override void OnCreated() =>
        m_listMat = [.. Node.FindAll<Visual>().Select(visual => (visual, visual.Material.Tint))];

    protected override void OnEnabled()
    {
        if (m_PlayOnEnable)
        {
            Play(() => true);
        }
    }

    private static void Tint(Visual visual, Color color) => visual.Material = visual.Material with { Tint = color };

    private IEnumerator<Wait> FlashRoom()
    {
        for (int i = 0; i < RoomFlashes; i++)
        {
            yield return Blend(m_colorEffect_2);
            yield return Blend(m_colorEffect_1);
        }

        yield return Wait.Seconds(m_timeW);
        Paint(m_canChangeColorNight && !GameManager.m_Instance.IsDaytime ? m_colorNight : null);
    }

    private IEnumerator<Wait> Blink(Func<bool> goesOn)
    {
        while (goesOn())
        {
            yield return Blend(m_colorEffect_2);
            yield return Blend(m_colorEffect_1);
        }

        Paint(null);
    }

    /// <summary>Gives every visual a colour at once, or with none its own.</summary>
    private void Paint(Color? color)
    {
        foreach (var (visual, start) in m_listMat)
        {
            Tint(visual, color ?? start);
        }
    }

    private Wait Blend(Color target)
    {
        return Wait.For(StartRoutine(Steps([.. m_listMat.Select(entry => entry.Visual.Material.Tint)])));

        IEnumerator<Wait> Steps(Color[] from)
        {
            for (float elapsed = 0; elapsed < m_timeW;)
            {
                yield return Wait.Frame;
                elapsed += Time.Delta;
                for (int i = 0; i < from.Length; i++)
                {
                    var (visual, start) = m_listMat[i];
                    Tint(visual, Color.Lerp(from[i], target.WithAlpha(start.A), Math.Min(elapsed / m_timeW, 1)));
                }
            }
        }
    }
}
