namespace Tamsora.Engine.Running;

/// <summary>Hands out the places in which every run keeps its own statics.</summary>
internal static class RunSlots
{
    private static int _last = -1;

    public static int Take() => Interlocked.Increment(ref _last);
}
