namespace Tamsora.Game.Progression;

/// <summary>The slots of a world's random-quest progress table.</summary>
public enum QuestRandomId
{
    Default,
    TechReseach,
    Income_Xray,
    Count_Washing,
    Income_Washing,
    Count_Fixing,
    Income_Fixing,
    Count_Tuning,
    Income_Tuning,
    Count_JunkYard,
    Income_JunkYard,
    Income_Research,
    WinRobbery,
    AcceptVip,
    Income_Theater,
    PlayFight,
    WinFight,
}
