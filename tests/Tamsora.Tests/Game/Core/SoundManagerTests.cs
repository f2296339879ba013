/*
 * Checks when SoundManager lets effects and music be heard, by reading the mixer's output instead
 * of the manager's state. The constructor builds an engine run and a manager with tiny rendered
 * clips, anew for each test case, as xUnit makes a new instance every time. Listen takes the next
 * two samples from the mixer, and since that moves playback on, the order of the calls to it
 * matters.
 */
using Tamsora.Tests.Engine;

namespace Tamsora.Tests.Game.Core;

public sealed class SoundManagerTests : IDisposable
{
    /// <summary>
    /// A power of two keeps sums exact: two effects together give 0.25, which can be compared
    /// without a tolerance.
    /// </summary>
    private const float EffectLevel = 0.125f;
    private const float EffectSeconds = 0.5f;

    private readonly AudioClip _track = Rendered(1f, samples => samples[0] = 0.5f);
    private readonly EngineRun _run = new();
    private readonly SoundManager _sounds;

    public SoundManagerTests()
    {
        SoundName[] names = [SoundName.ButtonClick, SoundName.Collect, SoundName.Upgrade_Big];
        // The manager gets a model for three names only, so EarnApple has no sound and is expected
        // to stay silent.
        _sounds = _run.Runtime.Scenes.Persistent.Add(new SoundManager(_track,
            [.. names.Select(name => new SoundModel(name, Rendered(EffectSeconds, samples => samples[1] = 1f), EffectLevel))]));
    }

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// A repeat that comes too soon is dropped: the click needs between 0.4 and 0.6 seconds and
    /// Collect between 0.7 and 0.8, while Upgrade_Big is heard twice after only 0.1.
    /// </summary>
    [Theory]
    [InlineData(SoundName.ButtonClick, 0.4f, 1)]
    [InlineData(SoundName.ButtonClick, 0.6f, 2)]
    [InlineData(SoundName.Collect, 0.7f, 1)]
    [InlineData(SoundName.Collect, 0.8f, 2)]
    [InlineData(SoundName.Upgrade_Big, 0.1f, 2)]
    [InlineData(SoundName.EarnApple, 1f, 0)]
    public void An_effect_asked_for_twice_waits_for_itself(SoundName name, float apart, int heard)
    {
        _sounds.PlaySoundFx(name);
        _run.Wait(apart);
        _sounds.PlaySoundFx(name);

        // Nothing has been read from the mixer before this, so the first effect's loud sample is
        // still to come, however long the wait was.
        Assert.Equal(heard * EffectLevel, Listen().Effects);
    }

    [Fact]
    public void Each_toggle_silences_its_own_kind_and_the_music_comes_back_from_its_start()
    {
        // The step lets the music start before the toggles are tried.
        _run.Step();
        _sounds.SoundClick();
        _sounds.PlaySoundFx(SoundName.Upgrade_Big);
        Assert.True(Listen() is { Music: > 0, Effects: 0 });
        // The default of 1 differs from the expected 0, so this passes only if the setting was
        // really stored.
        Assert.Equal(0, Store.GetInt("key_setting_sound", 1));

        _sounds.SoundClick();
        _sounds.MusicClick();
        _sounds.PlaySoundFx(SoundName.Upgrade_Big);
        Assert.Equal(EffectLevel, Listen().Effects);
        Assert.Null(Mixer.Current.Music);
        Assert.Equal(0, Store.GetInt("key_setting_music", 1));

        _sounds.MusicClick();
        // The track is loud only in its first sample, so hearing it proves that it began again.
        // The earlier effect is past its loud sample and adds nothing.
        Assert.True(Listen() is { Music: > 0, Effects: 0 });
    }

    [Fact]
    public void A_setting_that_is_not_1_is_off()
    {
        Store.SetInt("key_setting_music", 2);
        Store.SetInt("key_setting_sound", 2);
        _run.Step();
        _sounds.PlaySoundFx(SoundName.Collect);

        Assert.Equal((0f, 0f), Listen());
    }

    /// <summary>
    /// The track sounds only in its first sample and the effects only in their second, which tells them apart. The track
    /// rises from silence, so its first sample is heard faintly.
    /// </summary>
    private static (float Music, float Effects) Listen()
    {
        var heard = new float[2];
        Mixer.Current.Fill(heard);
        return (heard[0], heard[1]);
    }

    private static AudioClip Rendered(float seconds, Action<float[]> render)
    {
        var clip = new AudioClip("test", seconds, render);
        // Rendering is waited for, so that a clip has its samples before it is played.
        clip.Render().Wait();
        return clip;
    }
}
