namespace Tamsora.Game.Core;

/// <summary>
/// The map of the restaurants. Once every quest of a world is done, it leads on to the next and pays for the first time.
/// </summary>
public sealed partial class PopupMap() : PopupScreen(PopupName.PopupMap)
{
    private const int CompletionDiamonds = 20;

    private static int World => GameManager.m_Instance.m_CurrentWorld;

    private static IReadOnlyList<WorldConfig> Worlds => WorldManagers.m_Instance.m_WorldConfigs;

    private static WorldConfig? NextWorld => Worlds.ElementAtOrDefault(World + 1);

    private static string ClaimKey => $"claim_world{World}";

    private static bool IsClaimed => Store.GetInt(ClaimKey) != 0;

    protected override void OnCreated() => EventManager.StartListening(GameEvent.UpdateTaskComplete, UpdateTaskComplete);

    protected override void OnEnabled() => UpdateTaskComplete();

    private void UpdateTaskComplete()
    {
        var progress = WorldProgress.Current;
        progress.ShowOn(m_ImageProgress);
        m_ButtonUnlock.Interactable = m_Hand.Active = progress.IsComplete;
    }

    private void OnUnlock()
    {
        if (!IsClaimed)
        {
            GameManager.m_Instance.AddDiamond(CompletionDiamonds);
            Store.SetInt(ClaimKey, 1);
            UIManager.m_Instance.EffetGetReward(m_ButtonUnlock.Center, CompletionDiamonds, QuestReward.Reward_Diamond);
        }

        WorldManagers.m_Instance.LoadWorld(World + 1);
    }
}
