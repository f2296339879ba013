namespace Tamsora.Game.Floor;

/// <summary>A plot, which grows along its own z and stays ripe until it is harvested. Only its ripeness is saved.</summary>
public sealed class ProduceMachine_FarmSlot : Component
{
    private const float Stubble = 0.1f;
    private const float RetrySeconds = 0.2f;

    private ProduceMachine_Farm? m_Farm;
    private SavedInt? m_Growned;

    public required WaitProgress m_WaitProgress { get; init; }

    /// <summary>Where the farmer stands to harvest.</summary>
    public required Node m_HarvestPoint { get; init; }

    public int m_Id { get; private set; }

    public bool IsInit => m_Farm is not null;

    public bool IsGrowned => m_Growned?.Value == 1;

    public void Init(ProduceMachine_Farm farm, int id)
    {
        if (IsInit)
        {
            return;
        }

        m_Farm = farm;
        m_Id = id;

        // The numbers run on from field to field, or a harvest in one would wipe what the other had saved.
        int number = farm.m_Id * farm.m_FarmSlots.Count + id;
        m_Growned = new SavedInt($"FarmGrown_{GameManager.m_Instance.m_CurrentWorld}_{number}");
        ShowHeight(IsGrowned ? 1 : 0);
        if (!IsGrowned)
        {
            Grow();
        }
    }

    public void OnHarvested()
    {
        ShowHeight(0);
        m_Growned?.Value = 0;
        Grow();
    }

    public void Grow()
    {
        if (m_Farm is not { } farm)
        {
            return;
        }

        // A new field is started just before its model is shown.
        if (!Node.ActiveInScene)
        {
            farm.After(RetrySeconds, Grow);
            return;
        }

        float seconds = (float)(farm.m_GrowTime / (1 + farm.GetProduceSpeedAdd() / 100));
        Tween.Value(Node, 0, 1, seconds, share =>
        {
            m_WaitProgress.SetProgress(share, 0, 1);
            ShowHeight(share);
        }).Then(() => m_Growned?.Value = 1);
    }

    private void ShowHeight(float share) => Node.LocalScale = new Vector3(1, 1, Math.Max(share, Stubble));
}
