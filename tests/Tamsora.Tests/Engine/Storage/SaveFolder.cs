using Microsoft.Data.Sqlite;

namespace Tamsora.Tests.Engine;

/// <summary>A data folder of its own, with a way to edit its files by hand as a player with a database tool might.</summary>
public sealed class SaveFolder : IDisposable
{
    // Quotes and a semicolon, so that a path spliced into SQL would show.
    public string Path { get; } = Directory.CreateTempSubdirectory("tamsora 'save'; ").FullName;

    public string Save => File("save.db");

    public string File(string name) => System.IO.Path.Combine(Path, name);

    public object? Sql(string sql, string file = "save.db")
    {
        var settings = new SqliteConnectionStringBuilder { DataSource = File(file), Pooling = false };
        using var connection = new SqliteConnection(settings.ConnectionString);
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        return command.ExecuteScalar();
    }

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
