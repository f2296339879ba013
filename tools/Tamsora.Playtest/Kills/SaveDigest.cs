using System.Globalization;

namespace Tamsora.Playtest.Kills;

/// <summary>
/// A fingerprint of a whole save, the same whatever order its keys come in, which follows a step's changes without going
/// over the rest of the save again.
/// </summary>
internal readonly record struct SaveDigest(ulong Value)
{
    public static SaveDigest Of(IEnumerable<KeyValuePair<string, object>> values) =>
        values.Aggregate(default(SaveDigest), (digest, pair) => digest.Toggled(pair.Key, pair.Value));

    /// <summary>The digest after a change to one key, knowing what it held before.</summary>
    public SaveDigest Changed(string key, object? before, object? after)
    {
        var digest = before is null ? this : Toggled(key, before);
        return Kept(after) ? digest.Toggled(key, after!) : digest;
    }

    /// <summary>Whether the save file keeps a value: it can't hold a NaN, which deletes the key instead.</summary>
    public static bool Kept(object? value) => value is not (null or float.NaN);

    public static SaveDigest Parse(string text) => new(ulong.Parse(text, NumberStyles.HexNumber, CultureInfo.InvariantCulture));

    public override string ToString() => Value.ToString("x16", CultureInfo.InvariantCulture);

    private SaveDigest Toggled(string key, object value)
    {
        string written = value switch
        {
            int whole => $"i{whole}",
            float real => $"f{BitConverter.SingleToInt32Bits(real)}",
            _ => $"s{value}",
        };

        // FNV-1a: the same from one process to the next, as string hashes are not.
        ulong hash = 14695981039346656037;
        foreach (char c in $"{key}\0{written}")
        {
            hash = (hash ^ c) * 1099511628211;
        }

        return new SaveDigest(Value ^ hash);
    }
}
