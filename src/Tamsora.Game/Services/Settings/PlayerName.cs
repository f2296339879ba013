using System.Text;

namespace Tamsora.Game.Services;

/// <summary>
/// A player's name as far as the name field goes, wherever it comes from: the player's own save or another player's
/// record in a league. Whatever is longer could only have been put there by hand, and would cost every screen and every
/// league that shows it.
/// </summary>
public static class PlayerName
{
    /// <summary>The name cut to what a player can type, without control characters or half a letter.</summary>
    public static string Within(string name)
    {
        // Most names are short and plain, and are kept as they are.
        if (name.Length <= UIChangeName.LongestName
            && !name.Any(letter => char.IsControl(letter) || char.IsSurrogate(letter)))
        {
            return name;
        }

        var letters = new StringBuilder();
        foreach (var letter in name.EnumerateRunes().Where(letter => !Rune.IsControl(letter)))
        {
            if (letters.Length + letter.Utf16SequenceLength > UIChangeName.LongestName)
            {
                break;
            }

            letters.Append(letter.ToString());
        }

        return letters.ToString();
    }

    /// <summary>A name as the log tells it: whole when it is short enough to read, else by its length.</summary>
    public static string ForLog(string name) =>
        name.Length <= UIChangeName.LongestName ? $"'{name}'" : $"a name of {name.Length:N0} characters";
}
