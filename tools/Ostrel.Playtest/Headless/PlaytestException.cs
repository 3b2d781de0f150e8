namespace Ostrel.Playtest;

/// <summary>The game did not let a player do, or see, what was expected.</summary>
public sealed class PlaytestException(string message, Exception? cause = null) : Exception(message, cause);
