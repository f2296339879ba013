namespace Tamsora.Game.Event;

public sealed partial class IngameEventManager
{
    /// <summary>
    /// Says which of a new main screen's buttons, counters and badges belong inside the event and which outside.
    /// </summary>
    public void BindMainScreen(UIManager ui)
    {
        ui.m_btnWorld.ShownWhen(() => !m_Playing);
        ui.m_ButtonShowIngameEvent.ShownWhen(() => IsOffered);
        ButtonShowIngameEvent.Decorate(ui.m_ButtonShowIngameEvent);
        ui.m_BtnLeaderboard.ShownWhen(() => m_Playing);
        IEButonLeaderboard.Decorate(ui.m_BtnLeaderboard);
        ui.m_ButtonLeaveEvent.ShownWhen(() => m_Playing);
        ui.m_ButtonManagerGO.ShownWhen(Player.IsOwnedOneCard);
        ui.m_NotiCard.Counting(Player.IsReadyForRankUp);
        ui.m_NotiShop.Counting(() => m_Playing ? (HasFreeToken ? 1 : 0) : CardManager.m_Instance.ChestsToOpen);
    }

    private void UpdateEventScreen()
    {
        if (!m_Playing || GameManager.InstanceOrNull is not { m_CurrentWorld: GlobalConfig.IE_SCENE_ID } game)
        {
            return;
        }

        // A tutorial uncovers the counters when it comes to them.
        var ui = UIManager.m_Instance;
        if (game.ManagersStarted && !game.m_OnTutorial)
        {
            ui.m_TopToken.Active = ui.m_TopCardPiece.Active = true;
        }

        if (m_CurrentEventConfig is not null && IsEventEnded())
        {
            ui.ShowPopup(PopupName.PopupIEEnded);
        }
    }
}
