/*
 * Runs the shared cases on a LocalDatabase that is given no file, and adds a case for one that is.
 * That case opens a new instance for each step, so a value can come back only by way of the file.
 */
namespace Tamsora.Tests.Game.Services.Database;

public sealed class LocalDatabaseContractTests : DatabaseContract
{
    [Fact]
    public async Task The_tree_in_a_file_outlives_the_run_and_a_damaged_file_starts_an_empty_one_with_a_warning()
    {
        var folder = Directory.CreateTempSubdirectory();
        try
        {
            string file = Path.Combine(folder.FullName, "leaderboard.json");
            var warnings = new List<string>();
            await new LocalDatabase(file, warnings.Add).Write(["Leaderboard", "LeagueCount"], "3");
            Assert.Equal("3", await new LocalDatabase(file, warnings.Add).Read(["Leaderboard", "LeagueCount"]));
            Assert.Empty(warnings);

            // JSON cut off after a member name: the read must give null, not throw, and leave
            // exactly one warning.
            File.WriteAllText(file, "{ \"Leaderboard\": ");
            Assert.Null(await new LocalDatabase(file, warnings.Add).Read(["Leaderboard", "LeagueCount"]));
            Assert.Contains("could not be read", Assert.Single(warnings));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    protected override IRealtimeDatabase Open() => new LocalDatabase();
}
