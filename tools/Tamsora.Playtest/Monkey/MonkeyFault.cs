namespace Tamsora.Playtest.Monkey;

/// <summary>The game holds, but shows or keeps something that a player would call broken.</summary>
internal sealed class MonkeyFault(string message) : Exception(message);
