/*
 * Writes far more events than the limit allows, then reads all files of the folder back, to check
 * that the total stays bounded and that the newest event survives whole.
 */
using System.Text.Json.Nodes;
using Microsoft.Extensions.Time.Testing;
using Tamsora.Desktop.Hosting;

namespace Tamsora.Tests.Desktop;

public class EventFileTests
{
    [Fact]
    public void Events_are_json_lines_and_the_oldest_make_way()
    {
        const int Limit = 1000;
        var folder = Directory.CreateTempSubdirectory();
        using (var file = new EventFile(Path.Combine(folder.FullName, "events.jsonl"), new FakeTimeProvider(), Limit))
        {
            for (int i = 0; i < 200; i++)
            {
                // Quotes, braces and a line break would spoil the JSON or split the line if they
                // weren't escaped.
                file.Send("diamond_used", ("placement", $"\"{{odd}}\"\n{i}"));
            }
        }

        // Sorting by name must put the newest file last, as the final line is taken for event 199.
        var lines = folder.GetFiles().OrderBy(file => file.Name).SelectMany(file => File.ReadAllLines(file.FullName)).ToList();
        folder.Delete(recursive: true);

        Assert.InRange(lines.Sum(line => line.Length), Limit / 2, Limit * 2.5);
        Assert.Equal("\"{odd}\"\n199", (string?)JsonNode.Parse(lines[^1])?["values"]?["placement"]);
    }
}
