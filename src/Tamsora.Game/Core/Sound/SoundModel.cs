namespace Tamsora.Game.Core;

/// <summary>The clip that is played for an effect, and how loudly.</summary>
public sealed record SoundModel(SoundName soundName, AudioClip clip, float volume = 1f);
