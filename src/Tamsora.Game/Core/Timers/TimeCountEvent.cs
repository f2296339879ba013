/*
 * Sets the minute marks that a game day's clock can be compared with, for example 330 for 05:30
 * and 1080 for 18:00.
 */
namespace Tamsora.Game.Core;

/// <summary>The marks of a game day, in game minutes after midnight.</summary>
public static class TimeCountEvent
{
    public const int m_End_Event_Night = 270;
    public const int m_End_Theater = 270;
    public const int m_Start_day_Time = 330;
    public const int m_Employee_Move_Working = 340;
    public const int m_Start_SpawnCustomer = 360;
    public const int m_Start_Working = 420;
    public const int m_Return_Items = 480;
    public const int m_Start_Event_Day = 600;
    public const int m_Start_Theater = 720;
    public const int m_Return_Items_Night = 960;
    public const int m_Start_Night_Time = 1080;
    public const int m_Start_Event_Night = 1200;
    public const int m_Reset_Time = 1440;

    /// <summary>
    /// Both ends are excluded: 331 to 1079 count as daytime, 330 and 1080 do not.
    /// </summary>
    public static bool IsDaytime(int minute) => minute is > m_Start_day_Time and < m_Start_Night_Time;
}
