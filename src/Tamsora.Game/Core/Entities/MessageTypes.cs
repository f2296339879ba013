namespace Tamsora.Game.Core;

/// <summary>What a <see cref="Telegram"/> says.</summary>
public enum MessageTypes
{
    Msg_None = 0,
    Msg_Reset = 1,
}
