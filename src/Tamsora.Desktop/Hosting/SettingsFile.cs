using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tamsora.Desktop.Hosting;

/// <summary>Reads the optional settings.json of the data folder.</summary>
internal static class SettingsFile
{
    /// <exception cref="StartupException">The file is there and can't be understood.</exception>
    public static GameSettings Read(string folder)
    {
        string path = Path.Combine(folder, "settings.json");
        if (!Path.Exists(path))
        {
            return new GameSettings();
        }

        if (Directory.Exists(path))
        {
            throw FolderTrouble.OfSettings(path);
        }

        // A misspelt name is refused, where passing over it would leave the player wondering why nothing changed.
        var strict = new JsonSerializerOptions(JsonSerializerDefaults.Web)
        {
            AllowTrailingCommas = true,
            ReadCommentHandling = JsonCommentHandling.Skip,
            RespectNullableAnnotations = true,
            UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        };
        GameSettings settings;
        try
        {
            using var file = File.OpenRead(path);
            settings = JsonSerializer.Deserialize<GameSettings>(file, strict) ?? new GameSettings();
        }
        catch (JsonException fault)
        {
            // The parser's own message may quote the text, and with it a key.
            string what = fault.InnerException is JsonException
                ? "this is not valid JSON"
                : $"{fault.Path} is no setting, or has the wrong kind of value";
            throw Unreadable(path, $"at line {fault.LineNumber + 1}, {what}");
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            throw Unreadable(path, fault.Message);
        }

        // Kept in the data folder instead, the leagues would quietly be the player's alone.
        if (settings.DatabaseUrl is { } database && GameSettings.WebOnly(database) is null)
        {
            throw Unreadable(path, "databaseUrl is not an http or https address");
        }

        return settings;
    }

    private static StartupException Unreadable(string path, string why) =>
        new($"{path} can't be read: {why.TrimEnd('.')}. Mend or remove settings.json, then start the game again.");
}
