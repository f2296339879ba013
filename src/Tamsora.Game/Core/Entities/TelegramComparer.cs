namespace Tamsora.Game.Core;

/// <summary>Orders telegrams by when they are due, an absent one first.</summary>
public sealed class TelegramComparer : IComparer<Telegram>
{
    public static readonly TelegramComparer Instance = new();

    public int Compare(Telegram? t1, Telegram? t2)
    {
        if (ReferenceEquals(t1, t2))
        {
            return 0;
        }

        return t1 is null || (t2 is not null && t1.DispatchTime < t2.DispatchTime) ? -1 : 1;
    }
}
