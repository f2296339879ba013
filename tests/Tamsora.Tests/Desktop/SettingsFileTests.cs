using Tamsora.Desktop.Hosting;

namespace Tamsora.Tests.Desktop;

public sealed class SettingsFileTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("tamsora-settings");

    [Fact]
    public void Settings_are_optional_and_read_by_name()
    {
        Assert.Null(SettingsFile.Read(_folder.FullName).WorldTimeUrl);

        Assert.Equal(new Uri("https://time.example/"), Read("""{ "worldTimeUrl": "https://time.example/", }""").WorldTimeUrl);
    }

    [Theory]
    [InlineData("", "line 1, this is not valid JSON")]
    [InlineData("{\n\"adSdkKey\": fsecret\n}", "line 2, this is not valid JSON")]
    [InlineData("{\n\n\"adSdkKey\": [\"secret\"] }", "line 3, $.adSdkKey")]
    [InlineData("{ \"adSdkKy\": \"secret\" }", "$.adSdkKy is no setting")]
    public void A_fault_is_named_with_its_file_and_without_the_values(string text, string fault)
    {
        string message = Assert.Throws<StartupException>(() => Read(text)).Message;

        Assert.Contains("settings.json", message);
        Assert.Contains(fault, message);
        Assert.DoesNotContain("secret", message);
    }

    public void Dispose() => _folder.Delete(recursive: true);

    private GameSettings Read(string text)
    {
        File.WriteAllText(Path.Combine(_folder.FullName, "settings.json"), text);
        return SettingsFile.Read(_folder.FullName);
    }
}
