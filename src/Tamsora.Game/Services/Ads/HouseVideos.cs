namespace Tamsora.Game.Services;

/// <summary>The videos shown when no ad service is at hand: five-second spots for the game's own dishes.</summary>
public sealed class HouseVideos : Component, IRewardedVideoService
{
    public const float SpotSeconds = 5;

    private bool m_Loaded;
    private int m_Shown;
    private Canvas? m_Screen;
    private Routine? m_Playing;

    public event Action? Initialized;
    public event Action? Loaded;
    public event Action? RewardReceived;
    public event Action? Hidden;

    /// <summary>A spot needs no network, so loading never fails.</summary>
    public event Action? LoadFailed { add { } remove { } }

    public void Initialize(string key, string userId) => Initialized?.Invoke();

    public void Load(string unitId)
    {
        m_Loaded = true;
        Loaded?.Invoke();
    }

    public bool IsReady(string unitId) => m_Loaded;

    /// <summary>The restaurant stands still while the spot covers it.</summary>
    public void Show(string unitId)
    {
        m_Loaded = false;
        m_Screen = Node.AddChild(new Canvas(order: int.MaxValue).With(new DishSpot(m_Shown++, Close)));
        Time.Scale = 0;
        m_Playing = After(Wait.RealSeconds(SpotSeconds), () =>
        {
            RewardReceived?.Invoke();
            Close();
        });
    }

    protected override void OnFrame()
    {
        if (m_Screen is not null && UserInput.WasPressed(Key.Back))
        {
            Close();
        }
    }

    private void Close()
    {
        m_Playing?.Stop();
        m_Screen?.Destroy();
        m_Screen = null;
        Time.Scale = 1;
        Hidden?.Invoke();
    }
}
