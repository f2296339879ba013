namespace Tamsora.Game.Core;

/// <summary>
/// Where a saved value that the game can't hold, such as a negative count or a rank past the last, gives way to one that
/// it can. Only a damaged or hand-edited save holds such a value. The value that the game plays with is written back at
/// once, so that the save, and the last good copy made from it, hold what the screen shows; a value in range is left as
/// it was saved.
/// </summary>
internal static class SavedRange
{
    /// <param name="key">Where the value is saved.</param>
    /// <param name="saved">The value as it was saved.</param>
    /// <param name="within">The value brought within range: <paramref name="saved"/> itself when it was in range.</param>
    /// <param name="write">Saves a value under the key.</param>
    /// <param name="told">How the log tells a value, where the value itself may be too long for it.</param>
    /// <returns><paramref name="within"/>.</returns>
    public static T Keep<T>(string key, T saved, T within, Action<T> write, Func<T, string>? told = null)
    {
        if (!EqualityComparer<T>.Default.Equals(saved, within))
        {
            told ??= value => $"{value}";
            Log.Warning($"The save held {told(saved)} under '{key}', which the game can't hold, and now holds {told(within)}.");
            write(within);
        }

        return within;
    }
}
