namespace Tamsora.Game.Core;

/// <summary>What a badge can stand for.</summary>
public enum NotiType
{
    X2Income = 0,
    Quest = 1,
    WorkNight = 2,
}
