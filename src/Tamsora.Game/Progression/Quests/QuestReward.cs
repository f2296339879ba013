namespace Tamsora.Game.Progression;

/// <summary>What a quest pays, and so which icon flies to which counter.</summary>
public enum QuestReward
{
    Reward_Money,
    Reward_Light,
    Reward_Diamond,
    Reward_CV_Normal,
    Reward_CV_Pro,
    Reward_IE_Token,
    Reward_IE_Card,
}
