namespace Tamsora.Game.Core;

/// <summary>Plays the music and the effects for the whole run, and keeps the two settings that switch them off.</summary>
public sealed class SoundManager(AudioClip m_BGMusic, IReadOnlyList<SoundModel> m_ListSound) : Singleton<SoundManager>
{
    private const float m_BGMusicVolume = 0.5f;

    /// <summary>Rewards arrive in bursts; the pause after each chime keeps a burst from rattling.</summary>
    private const float CollectPause = 0.25f;

    private readonly HashSet<AudioClip> playingClip = [];

    public static bool IsSoundOn => Store.GetInt(KeyString.KEY_SETTING_SOUND, 1) == 1;

    public static bool IsMusicOn => Store.GetInt(KeyString.KEY_SETTING_MUSIC, 1) == 1;

    /// <summary>What the effects toggle shows now.</summary>
    public static Sprite SoundSprite => IsSoundOn ? "sound-on" : "sound-off";

    /// <summary>What the music toggle shows now.</summary>
    public static Sprite MusicSprite => IsMusicOn ? "music-on" : "music-off";

    /// <summary>Plays an effect unless it is still sounding; only <see cref="SoundName.Upgrade_Big"/> overlaps itself.</summary>
    public void PlaySoundFx(SoundName sn)
    {
        if (!IsSoundOn || GetClip(sn) is not { } sound)
        {
            return;
        }

        if (sn != SoundName.Upgrade_Big)
        {
            if (!playingClip.Add(sound.clip))
            {
                return;
            }

            After(sound.clip.Length + (sn == SoundName.Collect ? CollectPause : 0f), () => playingClip.Remove(sound.clip));
        }

        Mixer.Current.PlayOnce(sound.clip, sound.volume);
    }

    /// <summary>Starts the track that suits the place from its beginning, or silence if the music is off.</summary>
    public void StartSetup()
    {
        if (IsMusicOn)
        {
            PlayBGMusic();
        }
        else
        {
            Mixer.Current.StopMusic();
        }
    }

    public void SoundClick() => Store.SetInt(KeyString.KEY_SETTING_SOUND, IsSoundOn ? 0 : 1);

    public void MusicClick()
    {
        Store.SetInt(KeyString.KEY_SETTING_MUSIC, IsMusicOn ? 0 : 1);
        StartSetup();
    }

    protected override void OnFirstFrame() => StartSetup();

    private void PlayBGMusic()
    {
        var playedEvent = IngameEventManager.InstanceOrNull is { m_Playing: true } events ? events.m_CurrentEventConfig : null;
        Mixer.Current.PlayMusic(playedEvent?.m_BgEvent ?? m_BGMusic, m_BGMusicVolume);
    }

    private SoundModel? GetClip(SoundName sn) => m_ListSound.FirstOrDefault(sound => sound.soundName == sn);
}
