namespace Tamsora.Engine.Storage;

/// <summary>The data folder can't be used. The message is written for the player.</summary>
public sealed class DataFolderException(string message, Exception cause) : Exception(message, cause);
