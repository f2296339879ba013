namespace Tamsora.Game.Core;

/// <summary>
/// The main screen over the restaurant. It is a popup like any other: the one that is left when all others close.
/// </summary>
public sealed partial class PopupMainMenu() : PopupScreen(PopupName.PopupMainMenu)
{
    public override PopupLayer Layer => PopupLayer.MainScreen;

    protected override void OnFirstFrame()
    {
        EventManager.StartListening(GameEvent.UpdateTaskComplete, UpdateTaskComplete);
        UpdateTaskComplete();
    }

    private void UpdateTaskComplete()
    {
        var progress = WorldProgress.Current;
        progress.ShowOn(m_ImageProgress);
        m_ItemQuests.ForEach(item => item.UpdateTaskComplete());
        m_ButtonMap.Active = progress.IsComplete && !IngameEventManager.m_Instance.m_Playing;
        if (m_ButtonMap.Active)
        {
            TutorialManager.m_Instance.OnAllQuestComp();
        }
    }
}
