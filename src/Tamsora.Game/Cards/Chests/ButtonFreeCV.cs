namespace Tamsora.Game.Cards;

/// <summary>Restores the daily free chests when their button comes into view on a new day.</summary>
public sealed class ButtonFreeCV : Component
{
    protected override void OnEnabled() => GameManager.m_Instance.m_PlayerInfo.CheckNewDay();
}
