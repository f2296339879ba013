/*
 * Loads the English table from a resource embedded in this assembly, once at type initialisation;
 * a missing resource makes that initialisation fail.
 */
namespace Tamsora.Content.Text;

/// <summary>The localisation table that ships with the game.</summary>
public static class TextTable
{
    public static string English { get; } = Read("LocalizationEN.txt");

    private static string Read(string name)
    {
        using var reader = new StreamReader(
            typeof(TextTable).Assembly.GetManifestResourceStream(name) ?? throw new FileNotFoundException(name));
        return reader.ReadToEnd();
    }
}
