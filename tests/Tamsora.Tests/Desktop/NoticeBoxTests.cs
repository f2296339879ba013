using Tamsora.Desktop.Windowing;

namespace Tamsora.Tests.Desktop;

public sealed class NoticeBoxTests
{
    private const int Widest = 60;

    [Theory]
    [InlineData(3, "Tamsora met an error and has closed. Your save is intact. The details are in /home/cook/.local/tamsora.log.")]
    [InlineData(2, "The disk that holds /media/cook/a-rather-long-name-for-a-usb-stick/games/saved-games/Tamsora is full, "
        + "so Tamsora can't save. Free some space on it, then start the game again.")]
    public void A_box_starts_each_sentence_on_a_line_of_its_own_and_fills_lines_between_words(int sentences, string message)
    {
        string[] lines = NoticeBox.Wrapped(message).Split('\n');

        Assert.Equal(message, string.Join(' ', lines));
        Assert.Equal(sentences, lines.Count(line => line.EndsWith('.')));
        for (int line = 0; line < lines.Length; line++)
        {
            Assert.True(lines[line].Length <= Widest || !lines[line].Contains(' '), $"'{lines[line]}' is too wide");
            bool roomForMore = line + 1 < lines.Length && lines[line].Length + 1 + lines[line + 1].Split(' ')[0].Length <= Widest;
            Assert.False(roomForMore && !lines[line].EndsWith('.'), $"'{lines[line]}' ends early");
        }
    }
}
