namespace Tamsora.Game.Progression;

/// <summary>
/// Decides which tutorial plays in a world's scene, and watches the player's taps for it. Each script is one of its routines,
/// so it ends with the scene. While the component is disabled no script starts.
/// </summary>
public sealed partial class TutorialManager(Sprite guidePortrait) : Singleton<TutorialManager>
{
    private const string HandLayer = "Hand";
    private const int HurriedCharacters = 5;

    /// <summary>Covers the hand and what it points at.</summary>
    private static readonly Vector3 HandReach = new(6, 8, 6);

    /// <summary>The characters that the typewriter adds in a frame.</summary>
    private int m_coTime = 1;
    private bool m_isTouch;
    private bool m_canChooseRoom;

    /// <summary>Whether a script holds the player.</summary>
    public bool m_PlayingTutorial { get; private set; }

    /// <summary>Whether the world's opening tutorial is over. The later ones wait for that.</summary>
    public bool m_FinishedTutOpening { get; private set; }

    /// <summary>The hand that points at places in the world.</summary>
    public Node m_HandWorld { get; } = new("Tutorial hand") { Active = false };

    public Sprite GuidePortrait => guidePortrait;

    private static GameManager Game => GameManager.m_Instance;

    private static UIManager Ui => UIManager.m_Instance;

    private static CameraHandler View => CameraHandler.m_Instance;

    public void GameAppear()
    {
        if (Game.m_CurrentWorld != 0)
        {
            Game.m_RawTruck?.OnCallTruck();
        }

        switch (Game.m_CurrentWorld)
        {
            case 0:
                Play(CoPlayTut1());
                break;
            case 1:
                m_FinishedTutOpening = !PlayOnce("tut_w2", CoPlayTutW2());
                break;
            case 2:
                m_FinishedTutOpening = !PlayOnce("tut_w3", CoPlayTutW3());
                break;
            case GlobalConfig.IE_SCENE_ID:
                m_FinishedTutOpening = true;
                OnTutEvent();
                break;
        }
    }

    public void OnAllQuestComp()
    {
        if (Game.m_CurrentWorld == 0)
        {
            PlayOnce("tut_next_world", CoPlayTutNextWorld());
        }
    }

    public void OnHotPotUnlocked() => PlayOnce("tut_hotpot", CoPlayTutHotPot());

    public void OnTutFirstCard() => Play(CoTutFirstCard());

    protected override void OnAttached()
    {
        Node.AddChild(m_HandWorld).Add(new BoxCollider { Layer = HandLayer, Size = HandReach, Center = Vector3.UnitY * 2 });
        _ = new WorldPin(m_HandWorld, Vector3.Zero, new PointingHand(slant: PointingHand.FromAbove)) { StaysInSight = true };
    }

    protected override void OnFrame()
    {
        if (!m_PlayingTutorial || !UserInput.PointerWentDown || Ui.m_PopupComeBack.IsShown)
        {
            return;
        }

        m_coTime = HurriedCharacters;
        m_isTouch = true;
        if (m_canChooseRoom && Raycaster.Cast(Scene.Current.Camera.ScreenToRay(UserInput.PointerPosition), HandLayer, out _))
        {
            m_canChooseRoom = false;
        }
    }

    /// <summary>
    /// The end of a look and the closing of a popup both give the camera back, and the player would wander off.
    /// </summary>
    protected override void OnLateFrame()
    {
        if (m_PlayingTutorial)
        {
            View.m_CanTouch = false;
        }
    }

    private void Play(IEnumerator<Wait> script)
    {
        if (Enabled)
        {
            StartRoutine(script);
        }
    }

    /// <summary>The key is set first, so a script that is broken off is not offered again.</summary>
    /// <returns>Whether this is its one time.</returns>
    private bool PlayOnce(string key, IEnumerator<Wait> script)
    {
        if (Store.GetInt(key) != 0)
        {
            return false;
        }

        Store.SetInt(key, 1);
        Play(script);
        return true;
    }
}
