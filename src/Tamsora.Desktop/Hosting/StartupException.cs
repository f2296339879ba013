namespace Tamsora.Desktop.Hosting;

/// <summary>A reason why the game cannot start, worded for the player: it is shown as one line, with no stack trace.</summary>
public sealed class StartupException(string message) : Exception(message);
