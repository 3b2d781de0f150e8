using System.Globalization;

namespace Ostrel.Engine;

/// <summary>How much a log message matters, from the least.</summary>
public enum LogLevel
{
    Debug,
    Info,
    Warning,
    Error,
}

/// <summary>A world's log. It keeps nothing: the host, a console or a test listens. A message without arguments is not a format.</summary>
public sealed class Logger
{
    public event Action<LogLevel, string>? Written;

    public void Debug(string format, params ReadOnlySpan<object?> args) => Write(LogLevel.Debug, format, args);

    public void Info(string format, params ReadOnlySpan<object?> args) => Write(LogLevel.Info, format, args);

    public void Warning(string format, params ReadOnlySpan<object?> args) => Write(LogLevel.Warning, format, args);

    public void Error(string format, params ReadOnlySpan<object?> args) => Write(LogLevel.Error, format, args);

    private void Write(LogLevel level, string format, ReadOnlySpan<object?> args) =>
        Written?.Invoke(level, args.IsEmpty ? format : string.Format(CultureInfo.InvariantCulture, format, args));
}
