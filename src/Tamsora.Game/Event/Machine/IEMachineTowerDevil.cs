namespace Tamsora.Game.Event;

/// <summary>A gift machine in the shape of a tower, with a model for each tier and a chest from which a rocket flies.</summary>
public sealed class IEMachineTowerDevil : IEMachine
{
    private const float FuseSeconds = 0.75f;
    private const float FlightSeconds = 1;
    private const float UpgradeEffectScale = 3.5f;

    public required TotemGift m_totemGift { get; init; }

    /// <summary>The models by tier. The last stands for any tier beyond.</summary>
    public required IReadOnlyList<Node> m_listLevel { get; init; }

    /// <summary>Has the states "Idle" and "Open".</summary>
    public required Animator m_ChestAnim { get; init; }

    /// <summary>The chest's local position, by tier.</summary>
    public required IReadOnlyList<Vector3> m_ChestPos { get; init; }

    /// <summary>How much further up the floor the camera looks, by tier.</summary>
    public required IReadOnlyList<float> m_OffsetCam { get; init; }

    /// <summary>They flash when the machine is chosen or left.</summary>
    public IReadOnlyList<EffecUpgrade> m_listFxChoose { get; init; } = [];

    /// <summary>They play their state "Play" when the chest opens.</summary>
    public IReadOnlyList<Animator> m_listAnim { get; init; } = [];

    protected override float FramingShare => 0.6f;

    public override void OnSetLevelTree(int tier)
    {
        if (tier > m_CurLevel)
        {
            m_CurLevel = tier;
            OnActiveTreeLevel(tier);
            LookAtModel();
        }
    }

    public override void OnChooseIEMachine()
    {
        base.OnChooseIEMachine();
        Flash();
        m_ChestAnim.SetTrigger("Idle");
    }

    public override void OnClosePopup()
    {
        base.OnClosePopup();
        Flash();
    }

    public override void OnOpenGiftBox()
    {
        foreach (var animator in m_listAnim.Where(animator => animator.IsRunning))
        {
            animator.Play("Play");
        }

        m_ChestAnim.SetTrigger("Open");
        m_totemGift.OnClose();
        After(FuseSeconds, () =>
        {
            SoundManager.m_Instance.PlaySoundFx(SoundName.FireWork);
            m_totemGift.OnOpenGift(FlightSeconds);
        });
    }

    public override void OnCloseGiftBox() => m_ChestAnim.SetTrigger("Idle");

    public override void PlayAnimTree() => m_TreeAnim.Play("Play");

    public override void PlayEffectUpgrade() =>
        SimplePool.Spawn("FxUpgradeIE", m_TreeAnim.Node.Position - Vector3.UnitY).LocalScale = new Vector3(UpgradeEffectScale);

    protected override void OnActiveTreeLevel(int tier)
    {
        int shown = Math.Min(m_listLevel.Count, tier) - 1;
        foreach (var (index, model) in m_listLevel.Index())
        {
            model.Active = index == shown;
        }

        m_ChestAnim.Node.LocalPosition = m_ChestPos[shown];
        m_offsetCamView = m_OffsetCam[shown];
    }

    private void Flash()
    {
        foreach (var effect in m_listFxChoose.Where(effect => effect.IsRunning))
        {
            effect.PlayEffectRoom();
        }
    }
}
