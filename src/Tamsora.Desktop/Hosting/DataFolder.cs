namespace Tamsora.Desktop.Hosting;

/// <summary>Where the save, the settings and the logs are kept.</summary>
internal static class DataFolder
{
    public static string Locate() => Environment.GetEnvironmentVariable("TAMSORA_HOME") is { Length: > 0 } chosen
        ? Path.GetFullPath(chosen)
        : Path.Combine(
            Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
            "Tamsora");
}
