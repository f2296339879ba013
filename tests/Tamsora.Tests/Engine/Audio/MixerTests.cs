namespace Tamsora.Tests.Engine;

public class MixerTests
{
    private readonly Mixer _mixer = new();

    [Fact]
    public async Task The_track_loops_under_an_effect_that_plays_once()
    {
        _mixer.PlayMusic(await Clip(0.25f, 0.5f, -0.5f), volume: 0.5f);
        _mixer.PlayOnce(await Clip(0.125f, 0.125f), volume: 1);

        Assert.Equal([0.25f, 0.375f, -0.25f, 0.125f], Pull(4));
        Assert.Equal([0.25f, -0.25f, 0.125f], Pull(3));
    }

    [Fact]
    public async Task A_stopped_track_dies_away_without_a_click()
    {
        _mixer.PlayMusic(await Clip(0.5f), volume: 1);
        _mixer.StopMusic();

        var tail = Pull(Mixer.SampleRate / 10);

        Assert.Equal(0.5f, tail[0], tolerance: 0.01f);
        Assert.All(tail.Zip(tail.Skip(1)), pair => Assert.InRange(pair.First - pair.Second, 0, 0.01f));
        Assert.Equal(0, tail[^1]);
    }

    [Fact]
    public async Task A_flood_of_effects_neither_clips_nor_ousts_the_track()
    {
        _mixer.PlayMusic(await Clip(0.25f), volume: 1);
        var effect = await Clip(0.9f, -0.9f);
        for (var i = 0; i < 100; i++)
            _mixer.PlayOnce(effect, volume: 1);

        Assert.Equal([1, -1, 0.25f], Pull(3));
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
        _mixer.PlayMusic(slow, volume: 1);

        Assert.Equal([0, 0], Pull(2));
        mayFinish.Set();
        await slow.Render();
        Assert.Equal([0.5f, 0], Pull(2));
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
        Array.Fill(output, float.NaN);
        _mixer.Fill(output);
        return output;
    }
}
