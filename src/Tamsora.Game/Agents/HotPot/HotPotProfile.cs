namespace Tamsora.Game.Agents;

/// <summary>Who a hot pot party is.</summary>
public sealed record HotPotProfile(string m_ProfileName, Sprite m_Icon);
