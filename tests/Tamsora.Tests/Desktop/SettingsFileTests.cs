/*
 * Checks how settings.json is read and how its database settings, with a token from the
 * environment, decide which database DesktopServices opens. The tests share one temporary folder
 * per test instance: Read writes the text there and parses it back through SettingsFile, and
 * OpenDatabase is given the same folder. Messages and warnings are collected and searched, because
 * they must name the trouble without repeating a setting's value.
 */
using Tamsora.Desktop.Hosting;
using Tamsora.Tests.Game.Services.Database;

namespace Tamsora.Tests.Desktop;

public sealed class SettingsFileTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("tamsora-settings");

    [Fact]
    public void Settings_are_optional_and_read_by_name()
    {
        // Nothing has been written to the folder yet, so a missing file must give empty settings
        // and not an error.
        Assert.Null(SettingsFile.Read(_folder.FullName).WorldTimeUrl);

        // The comma before the closing brace is deliberate: a trailing comma is accepted.
        Assert.Equal(new Uri("https://time.example/"), Read("""{ "worldTimeUrl": "https://time.example/", }""").WorldTimeUrl);
    }

    [Theory]
    [InlineData("", "line 1, this is not valid JSON")]
    [InlineData("{\n\"adSdkKey\": fsecret\n}", "line 2, this is not valid JSON")]
    [InlineData("{\n\n\"adSdkKey\": [\"secret\"] }", "line 3, $.adSdkKey")]
    [InlineData("{ \"adSdkKy\": \"secret\" }", "$.adSdkKy is no setting")]
    [InlineData("{ \"databaseUrl\": \"file:///secret\" }", "databaseUrl is not an http or https address")]
    public void A_fault_is_named_with_its_file_and_without_the_values(string text, string fault)
    {
        string message = Assert.Throws<StartupException>(() => Read(text)).Message;

        Assert.Contains("settings.json", message);
        Assert.Contains(fault, message);
        Assert.EndsWith("Mend or remove settings.json, then start the game again.", message);
        // The faulty texts, apart from the empty one, carry "secret" in a value, so a message that
        // quoted the value would fail here.
        Assert.DoesNotContain("secret", message);
    }

    [Fact]
    public async Task The_leagues_go_to_the_named_database_with_the_token_of_the_environment_first()
    {
        var warnings = new List<string>();
        // Without a databaseUrl the local database is chosen, even though a token is given.
        var local = DesktopServices.OpenDatabase(_folder.FullName, new GameSettings(), "env-token", warnings.Add);
        Assert.IsType<LocalDatabase>(local);

        using var server = new FakeDatabaseServer("200 OK", "3");
        // The file holds a token in both rounds. With "env-token" the environment wins, and with
        // null the file's token is used.
        foreach (string? variable in new[] { "env-token", null })
        {
            var settings = Read($$"""{ "databaseUrl": "{{server.Address}}", "databaseToken": "file-token" }""");
            using var database = (HostedDatabase)DesktopServices.OpenDatabase(_folder.FullName, settings, variable, warnings.Add);
            Assert.Equal("3", await database.Read(["Leaderboard", "LeagueCount"]));
        }

        // The order follows the loop. The two path segments are joined by a slash and end in
        // ".json", with the token in the query.
        Assert.Equal(
            [
                "GET /Leaderboard/LeagueCount.json?auth=env-token HTTP/1.1",
                "GET /Leaderboard/LeagueCount.json?auth=file-token HTTP/1.1",
            ],
            server.Requests);
        Assert.Empty(warnings);
    }

    [Fact]
    public void A_token_for_a_plain_address_elsewhere_is_kept_back_with_a_warning_that_does_not_show_it()
    {
        var warnings = new List<string>();
        var settings = Read("""{ "databaseUrl": "http://db.example/", "databaseToken": "file-token" }""");

        using var database = (HostedDatabase)DesktopServices.OpenDatabase(_folder.FullName, settings, null, warnings.Add);

        Assert.True(database.TokenWithheld);
        // Exactly one warning is expected, and it may show neither the token nor the host.
        string warning = Assert.Single(warnings);
        Assert.DoesNotContain("file-token", warning);
        Assert.DoesNotContain("db.example", warning);
    }

    public void Dispose() => _folder.Delete(recursive: true);

    private GameSettings Read(string text)
    {
        // Overwrites the file of an earlier call, so a test can read several settings in turn.
        File.WriteAllText(Path.Combine(_folder.FullName, "settings.json"), text);
        return SettingsFile.Read(_folder.FullName);
    }
}
