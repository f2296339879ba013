namespace Tamsora.Game.Event;

/// <summary>The weight of one kind of reward in the gift machine's draw.</summary>
public sealed record IE_RNG_RATE(IE_RNG_REWARD_TYPE m_Reward, int m_Rate);
