namespace Tamsora.Game.Core;

/// <summary>How a kind of booster is shown.</summary>
/// <param name="Icon">Its picture.</param>
/// <param name="TextKey">The beginning of the keys of its name and description.</param>
/// <param name="Effect">Two lines that say what it does.</param>
public sealed record BoosterLook(Sprite Icon, string TextKey, string Effect)
{
    private static readonly BoosterLook Speed = new("booster-speed", "UI_Booster_Speed", "Speed\n+100%");
    private static readonly BoosterLook Vip = new("booster-vip", "UI_Booster_Vip", "VIP Rate\n100%");
    private static readonly BoosterLook Progress = new("booster-progress", "UI_Booster_Progress", "Working speed\n+200%");

    /// <summary>The look of the booster that is offered or running.</summary>
    public static BoosterLook Current => GameManager.m_Instance.m_CurrentBoosterType switch
    {
        RewardVideoType.BOOSTER_VIP => Vip,
        RewardVideoType.BOOSTER_PROGRESS => Progress,
        _ => Speed,
    };
}
