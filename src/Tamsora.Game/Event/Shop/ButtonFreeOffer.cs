namespace Tamsora.Game.Event;

/// <summary>Brings a new day's free claims as soon as the shop shows the offer that it is on.</summary>
public sealed class ButtonFreeOffer : Component
{
    protected override void OnEnabled() => GameManager.m_Instance.m_PlayerInfo.CheckNewDay();
}
