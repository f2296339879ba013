namespace Tamsora.Game.Core;

/// <summary>A message from one entity to another.</summary>
public sealed class Telegram
{
    /// <summary>The id of a sender or receiver that is nobody in particular.</summary>
    public const int Nobody = -1;

    /// <summary>Two telegrams that are otherwise alike count as one when they are due within this many seconds.</summary>
    public const float SmallestDelay = 0.25f;

    public int Sender { get; init; } = Nobody;

    public int Receiver { get; init; } = Nobody;

    public MessageTypes Msg { get; init; } = MessageTypes.Msg_None;

    /// <summary>The game time at which it is due; 0 when it is delivered at once.</summary>
    public float DispatchTime { get; init; } = -1;

    public object? ExtraInfo { get; init; }

    public override bool Equals(object? obj) =>
        obj is Telegram other
        && (Sender, Receiver, Msg) == (other.Sender, other.Receiver, other.Msg)
        && MathF.Abs(DispatchTime - other.DispatchTime) < SmallestDelay;

    public override int GetHashCode() => HashCode.Combine(Sender, Receiver, Msg);
}
