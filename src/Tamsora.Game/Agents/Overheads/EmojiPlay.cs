namespace Tamsora.Game.Agents;

/// <summary>Plays a customer's moods over its head.</summary>
/// <param name="m_Particles">One effect for each <see cref="EMOJI_PLAY_TYPE"/>, in its order.</param>
public sealed class EmojiPlay(IReadOnlyList<ParticleEmitter> m_Particles)
{
    public void PlayEmoji(EMOJI_PLAY_TYPE type) => m_Particles[(int)type].Play();
}
