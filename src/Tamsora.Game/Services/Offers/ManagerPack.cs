namespace Tamsora.Game.Services;

/// <summary>Diamonds and an Expert who suits the world, offered for two days once a third of its quests are done.</summary>
public sealed class ManagerPack() : TimedOffer<ManagerPack>("ManagerPack", TimeSpan.FromHours(48), PopupName.PopupManagerPack)
{
    public const int m_idPack = 8;

    private const float m_valueSale = 100;
    private const float DelaySeconds = 1;

    /// <summary>By world: the Experts of the dining room, the order counter and the farm.</summary>
    private static readonly int[] CardIds = [9, 15, 21];

    public static int m_IdManager => CardIds[GameManager.m_Instance.m_CurrentWorld];

    public override string ValueText => OfferWords.Value(m_valueSale, "UI_PopUp_ManagerPack_Lbl_Value");

    protected override HudButton Button => Ui.m_btnShowManagerPack;

    public void EndManagerPack() => EndNow();

    protected override void GameAppear()
    {
        base.GameAppear();
        EventManager.StartListening(GameEvent.UpdateTaskComplete, StartShowManagerPack);
        StartShowManagerPack();
    }

    private void StartShowManagerPack()
    {
        if (WorldProgress.Current is { Done: > 0 } progress && progress.Done * 3 >= progress.Total)
        {
            Announce(DelaySeconds);
        }
    }
}
