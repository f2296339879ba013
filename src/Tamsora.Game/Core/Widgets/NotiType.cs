namespace Tamsora.Game.Core;

/// <summary>What an <see cref="AnimNoti"/> badge watches.</summary>
public enum NotiType
{
    X2Income = 0,
    Quest = 1,
    WorkNight = 2,
}
