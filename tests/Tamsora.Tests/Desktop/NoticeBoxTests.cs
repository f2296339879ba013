/*
 * Checks how NoticeBox.Wrapped divides a message into lines of at most 60 characters. Each case
 * pairs a message with its expected lines joined by '|', a character that stands in none of the
 * messages, and the test splits both sides and compares them in order.
 */
using Tamsora.Desktop.Windowing;

namespace Tamsora.Tests.Desktop;

public sealed class NoticeBoxTests
{
    /// <summary>
    /// Counted in characters, and inclusive: the piece of Deep that ends in "restaura" is exactly
    /// 60 long.
    /// </summary>
    private const int Widest = 60;

    /// <summary>A save folder of 183 characters, one of whose names is longer than a line.</summary>
    private const string Deep = "/home/cook/.local/share/games/restaurants/my-noodle-shop-backups/2026/"
        + "the-week-before-the-spring-festival-when-the-second-restaurant-opened-and-the-queue-went-round-the-corner/Tamsora";

    [Theory]
    [InlineData(
        "Tamsora met an error and has closed. Your save is intact. The details are in /home/cook/.local/tamsora.log.",
        "Tamsora met an error and has closed.|Your save is intact.|The details are in /home/cook/.local/tamsora.log.")]
    [InlineData(
        "The disk that holds /media/cook/a-rather-long-name-for-a-usb-stick/games/saved-games/Tamsora is full, "
            + "so Tamsora can't save. Free some space on it, then start the game again.",
        "The disk that holds|/media/cook/a-rather-long-name-for-a-usb-stick/games/|saved-games/Tamsora is full, "
            + "so Tamsora can't save.|Free some space on it, then start the game again.")]
    [InlineData(
        $"Tamsora keeps its save in {Deep}/save.db, and a folder has that name. "
            + "Move or rename the folder, then start the game again.",
        "Tamsora keeps its save in|/home/cook/.local/share/games/restaurants/|my-noodle-shop-backups/2026/|"
            + "the-week-before-the-spring-festival-when-the-second-restaura|"
            + "nt-opened-and-the-queue-went-round-the-corner/Tamsora/|save.db, and a folder has that name.|"
            + "Move or rename the folder, then start the game again.")]
    [InlineData(
        "The game is already running with the save in /home/cook/.local/share/Tamsora-on-a-stick-for-the-long-trip. "
            + "Close it first.",
        "The game is already running with the save in|/home/cook/.local/share/|Tamsora-on-a-stick-for-the-long-trip.|"
            + "Close it first.")]
    public void A_box_starts_each_sentence_on_a_line_and_breaks_a_path_too_long_for_one_at_its_separators_or_where_it_must(
        string message, string lines)
    {
        // In the Deep case "/home/cook/.local/share/games/restaurants/" takes 42 characters and
        // the next name with its separator 23, which makes 65, so the line ends after
        // "restaurants/". A name longer than 60 by itself is cut at the sixtieth character.
        string[] wrapped = NoticeBox.Wrapped(message).Split('\n');

        Assert.Equal(lines.Split('|'), wrapped);
        // Holds the expected lines to the limit too, since a case written with too wide a line
        // could otherwise agree with the result.
        Assert.All(wrapped, line => Assert.True(line.Length <= Widest, $"'{line}' is too wide"));
    }
}
