namespace Tamsora.Content.Worlds;

/// <summary>Dims the scene's light at dusk and brings it back at dawn, by the game's clock.</summary>
public sealed class DayAndNight : Component
{
    private const float TwilightMinutes = 100;

    protected override void OnFrame()
    {
        int minute = GameManager.m_Instance.m_TimeCount;
        float intoNight = Math.Max(TimeCountEvent.m_Start_day_Time - minute, minute - TimeCountEvent.m_Start_Night_Time);
        Scene.Current.Lighting.Night = Math.Clamp(0.5f + (intoNight / TwilightMinutes), 0, 1);
    }
}
