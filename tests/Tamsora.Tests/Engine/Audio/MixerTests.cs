/*
 * Checks the samples Mixer produces for a looping track and for effects that play once. Clip makes
 * a clip from given samples and renders it in advance, Pull takes the next stretch of output, and
 * AssertGlides judges whether a change of level is a smooth ramp. Pulling is what moves the
 * mixer's time on, so the number of samples pulled before each call matters.
 */
namespace Tamsora.Tests.Engine;

public class MixerTests
{
    /// <summary>How long a track takes to rise, or any voice to die away.</summary>
    private const int FadeSamples = Mixer.SampleRate / 25;

    private readonly Mixer _mixer = new();

    [Fact]
    public async Task The_track_loops_under_an_effect_that_plays_once()
    {
        _mixer.PlayMusic(await Clip(0.25f, 0.5f, -0.5f), volume: 0.5f);
        // Outlasts the fade, and as a multiple of three it leaves the three-sample loop at its
        // start.
        Pull(3 * FadeSamples);
        _mixer.PlayOnce(await Clip(0.125f, 0.125f), volume: 1);

        // The track at half volume gives 0.125, 0.25, -0.25, and the effect adds 0.125 to the
        // first two samples.
        Assert.Equal([0.25f, 0.375f, -0.25f, 0.125f], Pull(4));
        Assert.Equal([0.25f, -0.25f, 0.125f], Pull(3));
    }

    [Fact]
    public async Task A_track_rises_and_dies_away_without_a_click()
    {
        // A looped clip of one sample is a constant level, so any change in the output is the fade
        // itself.
        _mixer.PlayMusic(await Clip(0.5f), volume: 1);
        var rise = Pull(2 * FadeSamples);
        _mixer.StopMusic();
        var fall = Pull(2 * FadeSamples);

        AssertGlides(rise, from: 0, to: 0.5f);
        AssertGlides(fall, from: 0.5f, to: 0);
    }

    [Fact]
    public async Task An_ousted_effect_dies_away_without_a_click()
    {
        // Sixteen of these add up to 0.5, and each lasts a second, far longer than the samples
        // pulled, so none ends by itself.
        var steady = await Clip([.. Enumerable.Repeat(0.5f / 16, Mixer.SampleRate)]);
        for (var i = 0; i < 16; i++)
            _mixer.PlayOnce(steady, volume: 1);
        Pull(1);

        // The seventeenth effect pushes one out. It is silent, so the fall of one sixteenth comes
        // from the ousted one alone.
        _mixer.PlayOnce(await Clip(0f), volume: 1);

        AssertGlides(Pull(2 * FadeSamples), from: 0.5f, to: 0.5f - 0.5f / 16);
    }

    [Fact]
    public async Task A_flood_of_effects_stays_under_full_scale_and_the_track_comes_back()
    {
        _mixer.PlayMusic(await Clip(0.25f), volume: 1);
        Pull(2 * FadeSamples);
        var effect = await Clip(0.9f, -0.9f);
        for (var i = 0; i < 100; i++)
            _mixer.PlayOnce(effect, volume: 1);

        var flood = Pull(2);
        Assert.True(flood[0] is > 0.9f and < 1, $"{flood[0]}");
        Assert.True(flood[1] is < -0.9f and > -1, $"{flood[1]}");
        // The flood must not leave the track turned down: after two seconds it is back at its own
        // level.
        Assert.Equal(0.25f, Pull(2 * Mixer.SampleRate)[^1], tolerance: 0.001f);
    }

    [Fact]
    public async Task A_clip_still_being_synthesised_holds_nothing_up_and_then_plays_from_its_start()
    {
        using var mayFinish = new ManualResetEventSlim();
        var slow = new AudioClip("slow", 1, samples =>
        {
            mayFinish.Wait();
            samples[0] = 0.5f;
        });
        _mixer.PlayOnce(slow, volume: 1);

        // Silence, and not a wait, is expected while the clip is unfinished.
        Assert.Equal([0, 0], Pull(2));
        // Must come before the await, since the clip can't finish until it is set.
        mayFinish.Set();
        await slow.Render();
        Assert.Equal([0.5f, 0], Pull(2));
    }

    /// <summary>A click is a step: the level must move by small, even steps and then stay.</summary>
    private static void AssertGlides(float[] samples, float from, float to)
    {
        // The even step of a ramp over FadeSamples, with one per cent to spare for rounding.
        float step = MathF.Abs(to - from) / FadeSamples * 1.01f;
        Assert.Equal(from, samples[0], tolerance: 2 * step);
        Assert.All(samples.Zip(samples.Skip(1)), pair => Assert.InRange(MathF.Abs(pair.Second - pair.First), 0, step));
        Assert.Equal(to, samples[^1], tolerance: 1e-4f);
    }

    private static async Task<AudioClip> Clip(params float[] samples)
    {
        var clip = new AudioClip("test", (float)samples.Length / Mixer.SampleRate, buffer => samples.CopyTo(buffer, 0));
        await clip.Render();
        return clip;
    }

    private float[] Pull(int count)
    {
        var output = new float[count];
        // A sample that Fill left unwritten, or added to instead of replacing, would stay NaN and
        // fail the comparisons.
        Array.Fill(output, float.NaN);
        _mixer.Fill(output);
        return output;
    }
}
