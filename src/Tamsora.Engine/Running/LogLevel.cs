namespace Tamsora.Engine.Running;

public enum LogLevel
{
    Info,
    Warning,

    /// <summary>A fault of the program or its content. The game plays on; tests and playtests fail.</summary>
    Error,
}
