namespace Tamsora.Engine.Ui;

/// <summary>
/// What one line of text does when it doesn't fit even at the smallest size: it runs on, or loses its end or its start
/// to "…".
/// </summary>
public enum Cut
{
    Never,

    /// <summary>Keeps the start, as a name is read.</summary>
    End,

    /// <summary>Keeps the end, where a player types.</summary>
    Start,
}
