namespace Tamsora.Content.Checks;

/// <summary>What the text table must hold so that every text is read whole.</summary>
internal static class TextRules
{
    /// <summary>
    /// A text ends at the next bare comma, and the rest of its line is dropped without a word; a comma in a text is
    /// written "&lt;,&gt;".
    /// </summary>
    public static IEnumerable<string> Faults(GameContent content) =>
        content.Texts.Split('\r', '\n')
            .Select(line => line.Replace("<,>", ""))
            .Where(line => line.Count(letter => letter == ',') > 1)
            .Select(line => $"the text '{line.Split(',')[0]}' has a bare comma, which cuts it short");
}
