namespace Tamsora.Playtest;

/// <summary>What was to be tapped is hidden, covered or disabled.</summary>
public sealed class OutOfReachException(string message) : InvalidOperationException(message);
