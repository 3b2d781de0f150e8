namespace Ostrel;

/// <summary>The running game's log. A message without arguments is not a format.</summary>
public static class Log
{
    public static void Debug(string format, params ReadOnlySpan<object?> args) => GameEntry.World.Log.Debug(format, args);

    public static void Info(string format, params ReadOnlySpan<object?> args) => GameEntry.World.Log.Info(format, args);

    public static void Warning(string format, params ReadOnlySpan<object?> args) => GameEntry.World.Log.Warning(format, args);

    public static void Error(string format, params ReadOnlySpan<object?> args) => GameEntry.World.Log.Error(format, args);
}
