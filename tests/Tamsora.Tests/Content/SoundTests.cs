/*
 * Renders music and effects to samples and measures them as numbers: peak, loudness over a stretch
 * of time, and the sharpness of bends in the wave. Decibels gives the level of a stretch,
 * LoudestFifthOfASecond slides it along an effect, and SharpestKink finds clicks. The last test
 * plays no samples of its own but follows which track the mixer holds as an event is entered and
 * left.
 */
using Tamsora.Playtest;

namespace Tamsora.Tests.Content;

public class SoundTests
{
    /// <summary>A tap or a coin, and a reward worth a fanfare, in dB.</summary>
    private const double Small = -23.5, Big = -18;

    private static readonly AudioClip[] Tracks = [Music.Main, Music.LanternFair, Music.FloatingMarket];

    [Fact]
    public async Task Every_track_keeps_an_even_level_for_a_minute_and_loops_without_a_click()
    {
        foreach (var track in Tracks)
        {
            float[] samples = await track.Render();

            Assert.True(samples.Length >= 60 * Mixer.SampleRate, $"{track} is short.");
            Assert.InRange(samples.Max(MathF.Abs), 0.5f, 0.9f);
            // Measures stretches of four seconds, so a quiet passage can't hide in the average of
            // the track. The last one is skipped, as it may be cut short.
            Assert.All(samples.Chunk(4 * Mixer.SampleRate).SkipLast(1), stretch => Assert.InRange(Decibels(stretch), -26, -16));

            // A click is a kink sharper than any in the few milliseconds around it.
            float around = MathF.Max(SharpestKink(samples[^200..]), SharpestKink(samples[..200]));
            // Joins the last two samples to the first two, as the loop does. The kinks measured
            // are those centred on the last and on the first sample.
            float seam = SharpestKink([.. samples[^2..], .. samples[..2]]);
            Assert.True(seam <= around, $"{track} clicks: {seam} against {around}.");
        }
    }

    /// <summary>Effects for the same kind of event sound about as loud, going by their loudest fifth of a second.</summary>
    [Theory]
    [InlineData(SoundName.ButtonClick, Small)]
    [InlineData(SoundName.Collect, Small)]
    [InlineData(SoundName.Open_CV, Big)]
    [InlineData(SoundName.Upgrade_Big, Big)]
    [InlineData(SoundName.FireWork, Big)]
    public async Task An_effect_is_heard_is_gentle_and_begins_and_ends_in_silence(SoundName name, double loudness)
    {
        var effect = Assert.Single(SoundEffects.All, sound => sound.soundName == name);
        // The volume is applied first, so the limits below hold for what the player hears and not
        // for the raw clip.
        float[] heard = [.. (await effect.clip.Render()).Select(sample => sample * effect.volume)];

        Assert.InRange(heard.Max(MathF.Abs), 0.2f, 0.6f);
        // A small effect may thus be anywhere from -25 to -22 dB.
        Assert.InRange(LoudestFifthOfASecond(heard), loudness - 1.5, loudness + 1.5);
        // A wave that starts or stops away from zero would click.
        Assert.All([.. heard[..2], .. heard[^20..]], sample => Assert.InRange(sample, -0.002f, 0.002f));
    }

    [Fact]
    public void The_event_has_its_own_music_for_as_long_as_it_is_played()
    {
        var fair = new IngameEventConfig
        {
            Name = "Fair",
            m_EventName = "Fair",
            m_worldConfig = new WorldConfig { m_WorldId = GlobalConfig.IE_SCENE_ID, m_SceneName = "Fair" },
            m_BgEvent = Music.LanternFair,
        };
        // Both templates are the same, so it doesn't matter which one the game picks. The place
        // "Fair" builds nothing, but it has to exist under the world's scene name.
        using var game = new Playing(new PlayingSetup
        {
            Content = content => content with
            {
                EventTemplates = [fair, fair],
                Places = new Dictionary<string, Action<Scene>>(content.Places) { ["Fair"] = _ => { } },
            },
        });
        Assert.Same(Music.Main, Mixer.Current.Music);

        // The event isn't there right at the start, and entering needs its config.
        game.WaitUntil(() => IngameEventManager.m_Instance.m_CurrentEventConfig is not null);
        IngameEventManager.m_Instance.OnEnterEvent();
        game.Wait(1);
        Assert.Same(Music.LanternFair, Mixer.Current.Music);

        IngameEventManager.m_Instance.OnLeaveEvent();
        game.WaitUntil(() => Mixer.Current.Music == Music.Main);
    }

    /// <summary>
    /// Ten times the logarithm of the mean square: a steady 1 gives 0 dB and a steady 0.1 gives -20
    /// dB. Pure silence gives minus infinity, which fails any range.
    /// </summary>
    private static double Decibels(float[] samples) => 10 * Math.Log10(samples.Average(sample => (double)sample * sample));

    /// <summary>The ear sums a sound over about a fifth of a second, so a shorter one is heard as quieter.</summary>
    private static double LoudestFifthOfASecond(float[] samples)
    {
        // The window moves on by a hundredth of a second at a time, so the loudest part is met
        // closely wherever it lies.
        const int fifth = Mixer.SampleRate / 5, hop = Mixer.SampleRate / 100;
        // The added silence lets windows run past the end. A steady sound of a tenth of a second
        // fills half a window and reads about 3 dB lower. The sound must last one hop at least, as
        // Max throws on an empty sequence.
        float[] padded = [.. samples, .. new float[fifth]];
        return Enumerable.Range(0, samples.Length / hop).Max(at => Decibels(padded[(at * hop)..(at * hop + fifth)]));
    }

    /// <summary>
    /// The second difference: 1, 2, 3 is straight and gives 0, while 0, 1, 0 gives 2. It needs
    /// three samples or more.
    /// </summary>
    private static float SharpestKink(float[] wave) =>
        Enumerable.Range(1, wave.Length - 2).Max(i => MathF.Abs(wave[i - 1] - 2 * wave[i] + wave[i + 1]));
}
