namespace Tamsora.Playtest;

/// <summary>
/// The widest names that a player can have, each as long as the name field goes: one that can be typed, and those that
/// another player's record or the save can hold, in scripts that the game's font lacks.
/// </summary>
public static class WideNames
{
    /// <summary>The widest name that the name field lets a player type.</summary>
    public static readonly string Typed = new('W', UIChangeName.LongestName);

    /// <summary>Each with what it is.</summary>
    public static readonly IReadOnlyList<(string Name, string What)> All =
    [
        (Typed, "Latin capitals"),
        (new string('国', UIChangeName.LongestName), "Chinese"),
        (new string('\uFDFD', UIChangeName.LongestName), "an Arabic phrase in one letter"),
        ("נחום איש גמזו מבית המדרש הגדול", "Hebrew words"),
        ("عبد الرحمن بن محمد الإسكندراني", "joined Arabic words"),
        (string.Concat(Enumerable.Repeat("👩🏽‍🍳", 4)), "emoji of skin tones and joiners"),
    ];
}
