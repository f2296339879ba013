namespace Tamsora.Game.Event;

/// <summary>
/// The gift machine as it stands in the event's world. Its node needs a collider on <see cref="TapLayer.IEMachine"/>.
/// </summary>
public abstract class IEMachine : Component
{
    private const float ViewTreeSeconds = 0.5f;

    /// <summary>Animates the model, which is where the camera looks.</summary>
    public required Animator m_TreeAnim { get; init; }

    /// <summary>The time from the opening of the chest to the sight of the gift.</summary>
    public float m_TimeWaitOpenBox { get; init; } = 0.5f;

    /// <summary>The tier that is shown.</summary>
    public int m_CurLevel { get; protected set; }

    public float m_offsetCamView { get; protected set; }

    /// <summary>The camera's size while the machine's screen is open, as a share of its two bounds together.</summary>
    protected virtual float FramingShare => 0.5f;

    private static UIManager Ui => UIManager.m_Instance;

    private static CameraHandler View => CameraHandler.m_Instance;

    /// <summary>A roll's money before the tier's cut and the technology: the least that a watched ad pays.</summary>
    public static BigNumber GetMoneyRoll()
    {
        var machine = MachineLevel.Current;
        return new BigNumber(Gift.PickMoneyMultiplier(IngameEventManager.m_Instance.Current) * machine.Step, machine.Tier)
            .Fixed();
    }

    public virtual void OnChooseIEMachine()
    {
        Ui.HideAll();
        Ui.HidePopup(PopupName.PopupMainMenu);
        Ui.ShowPopup(PopupName.PopupIEMachine);
        LookAtModel();
    }

    public virtual void OnClosePopup()
    {
        Ui.ShowPopup(PopupName.PopupMainMenu);
        ViewTree();
    }

    public abstract void OnSetLevelTree(int tier);

    public abstract void OnOpenGiftBox();

    public abstract void OnCloseGiftBox();

    public abstract void PlayEffectUpgrade();

    public abstract void PlayAnimTree();

    protected abstract void OnActiveTreeLevel(int tier);

    protected override void OnAttached() => GameManager.m_Instance.m_IEmachine = this;

    protected override void OnCreated()
    {
        IngameEventManager.m_Instance.m_IEMachine = this;
        m_CurLevel = MachineLevel.Current.Tier;
        OnActiveTreeLevel(m_CurLevel);
    }

    protected void LookAtModel() =>
        View.LookAtTarget(m_TreeAnim.Node.Position, View.ZoomBounds.Sum() * FramingShare, m_offsetCamView);

    private void ViewTree()
    {
        // Giving the camera back stops its moves, so that comes first.
        View.OnCanTouch();
        View.LookAtTarget(m_TreeAnim.Node.Position, View.ZoomBounds[1], m_offsetCamView, ViewTreeSeconds);
        View.m_CanTouch = true;
    }
}
