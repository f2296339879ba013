namespace Tamsora.Game.Services;

/// <summary>The rule for one key of a database path.</summary>
public static class DatabaseKey
{
    /// <summary>Keys may be this long, counted in UTF-8 bytes.</summary>
    public const int LongestBytes = 768;

    /// <summary>
    /// Whether a text can be one key: not empty, not over <see cref="LongestBytes"/>, no control character, and none of
    /// <c>. $ # [ ] /</c>, which the hosted database refuses or reads as a path.
    /// </summary>
    public static bool IsValid(string key) =>
        key.Length > 0
        && System.Text.Encoding.UTF8.GetByteCount(key) <= LongestBytes
        && !key.Any(c => char.IsControl(c) || c is '.' or '$' or '#' or '[' or ']' or '/');

    /// <summary>Throws when a path is empty or holds a key that isn't valid.</summary>
    public static void Check(IReadOnlyList<string> path)
    {
        if (path.Count == 0)
        {
            throw new ArgumentException("A database path needs at least one key.", nameof(path));
        }

        foreach (string key in path)
        {
            if (!IsValid(key))
            {
                throw new ArgumentException($"\"{key}\" is not a valid database key.", nameof(path));
            }
        }
    }
}
