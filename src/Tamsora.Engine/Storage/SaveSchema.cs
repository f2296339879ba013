using System.Text;
using System.Text.RegularExpressions;

namespace Tamsora.Engine.Storage;

/// <summary>
/// What the keys of a save hold. A save with a value that can't be read as what its key holds is damaged, as a file that
/// can't be opened is. Keys that it doesn't name are taken as they come, and rows that the store could not have written
/// under them are passed over.
/// </summary>
public sealed class SaveSchema
{
    private readonly List<(string Pattern, Func<object, object?> Read)> _rules = [];
    private Regex? _keys;

    /// <summary>Names no key.</summary>
    public static SaveSchema Open { get; } = new();

    /// <param name="patterns">Keys, where <c>#</c> stands for a whole number and <c>*</c> for any text.</param>
    public SaveSchema Whole(params string[] patterns)
    {
        foreach (string pattern in patterns)
        {
            Add(pattern, raw => raw is long whole and >= int.MinValue and <= int.MaxValue ? (int)whole : null);
        }

        return this;
    }

    /// <summary>A float; a whole number reads as one too. One that isn't finite can only be damage.</summary>
    public SaveSchema Number(string pattern) => Add(pattern, raw => raw switch
    {
        long whole => (float)whole,
        double real when float.IsFinite((float)real) => (float)real,
        _ => null,
    });

    /// <param name="pattern">A key, as for <see cref="Whole"/>.</param>
    /// <param name="parses">Whether a text is what the key holds, for a record or a time; null takes any text.</param>
    public SaveSchema Text(string pattern, Func<string, bool>? parses = null) =>
        Add(pattern, raw => raw is string text && (parses?.Invoke(text) ?? true) ? text : null);

    /// <summary>Whether a pattern fits the key, so that its value is checked.</summary>
    public bool Names(string key) => Rule(key) is not null;

    /// <summary>Reads a row as the store holds it.</summary>
    /// <param name="key">The row's key.</param>
    /// <param name="raw">What SQLite gave: a long, a double, a string, bytes or DBNull.</param>
    /// <param name="value">An int, float or string; null for a row to pass over.</param>
    /// <returns>False when the value can't be read as what its key holds.</returns>
    internal bool TryRead(string key, object raw, out object? value)
    {
        if (Rule(key) is { } read)
        {
            value = read(raw);
            return value is not null;
        }

        value = raw switch
        {
            long whole and >= int.MinValue and <= int.MaxValue => (int)whole,
            double real => (float)real,
            string text => text,
            _ => null,
        };
        return true;
    }

    private SaveSchema Add(string pattern, Func<object, object?> read)
    {
        _rules.Add((pattern, read));
        _keys = null;
        return this;
    }

    /// <summary>The first rule whose pattern the key fits. The patterns are tried in one pass: a save has thousands of keys.</summary>
    private Func<object, object?>? Rule(string key)
    {
        if (_rules.Count == 0)
        {
            return null;
        }

        _keys ??= new Regex(
            @"\A(?:" + string.Join('|', _rules.Select(rule => "(" + ToRegex(rule.Pattern) + ")")) + @")\z",
            RegexOptions.CultureInvariant | RegexOptions.Singleline);
        var match = _keys.Match(key);
        for (int group = 1; match.Success && group <= _rules.Count; group++)
        {
            if (match.Groups[group].Success)
            {
                return _rules[group - 1].Read;
            }
        }

        return null;
    }

    private static string ToRegex(string pattern)
    {
        var regex = new StringBuilder();
        foreach (char letter in pattern)
        {
            regex.Append(letter switch
            {
                '#' => "[0-9]+",
                '*' => ".*",
                _ => Regex.Escape(letter.ToString()),
            });
        }

        return regex.ToString();
    }
}
