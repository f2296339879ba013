using System.Collections.Concurrent;

namespace Tamsora.Engine.Storage;

/// <summary>
/// What the keys of a save hold. A save with a value that can't be read as what its key holds is damaged, as a file that
/// can't be opened is. Keys that it doesn't name are taken as they come, and rows that the store could not have written
/// under them are passed over.
/// </summary>
public sealed class SaveSchema
{
    private readonly List<Rule> _rules = [];

    /// <summary>By the first letter of a key, the rules that it could fit, in order: a save has thousands of keys.</summary>
    private readonly ConcurrentDictionary<char, Rule[]> _byFirstLetter = [];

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
    public bool Names(string key) => RuleFor(key) is not null;

    /// <summary>Reads a row as the store holds it.</summary>
    /// <param name="key">The row's key.</param>
    /// <param name="raw">What SQLite gave: a long, a double, a string, bytes or DBNull.</param>
    /// <param name="value">An int, float or string; null for a row to pass over.</param>
    /// <returns>False when the value can't be read as what its key holds.</returns>
    internal bool TryRead(string key, object raw, out object? value)
    {
        if (RuleFor(key) is { } rule)
        {
            value = rule.Read(raw);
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
        _rules.Add(new Rule(pattern, read));
        _byFirstLetter.Clear();
        return this;
    }

    /// <summary>The first rule whose pattern the key fits.</summary>
    private Rule? RuleFor(string key)
    {
        var rules = key.Length == 0 ? [.. _rules] : _byFirstLetter.GetOrAdd(key[0], RulesFor);
        return rules.FirstOrDefault(rule => Fits(rule.Pattern, key));
    }

    private Rule[] RulesFor(char first) => [.. _rules.Where(rule => rule.Pattern.Length > 0 && rule.Pattern[0] switch
    {
        '*' => true,
        '#' => char.IsAsciiDigit(first),
        var letter => letter == first,
    })];

    /// <summary>Whether the key from <paramref name="at"/> on fits the pattern from <paramref name="from"/> on.</summary>
    private static bool Fits(string pattern, string key, int from = 0, int at = 0)
    {
        for (; from < pattern.Length; from++, at++)
        {
            if (pattern[from] is '#' or '*')
            {
                bool anyText = pattern[from] == '*';
                for (int end = anyText ? key.Length : at + CountDigits(key, at); end >= at + (anyText ? 0 : 1); end--)
                {
                    if (Fits(pattern, key, from + 1, end))
                    {
                        return true;
                    }
                }

                return false;
            }

            if (at == key.Length || key[at] != pattern[from])
            {
                return false;
            }
        }

        return at == key.Length;
    }

    private static int CountDigits(string text, int at)
    {
        int digits = 0;
        while (at + digits < text.Length && char.IsAsciiDigit(text[at + digits]))
        {
            digits++;
        }

        return digits;
    }

    /// <param name="Pattern">The keys that it names.</param>
    /// <param name="Read">The value as the store holds it, or null when the key can't hold it.</param>
    private sealed record Rule(string Pattern, Func<object, object?> Read);
}
