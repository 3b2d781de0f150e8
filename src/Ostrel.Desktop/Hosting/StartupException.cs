namespace Ostrel.Desktop;

/// <summary>The surroundings don't let the game start. The message is one line, written for the player.</summary>
public sealed class StartupException(string message) : Exception(message.ReplaceLineEndings(" "));
