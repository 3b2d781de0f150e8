namespace Ostrel.Bake;

/// <summary>A fault in a source file, at a line counted from 1.</summary>
public sealed class BakeException(string file, int line, string message) : Exception(message)
{
    public string File { get; } = file;

    public int Line { get; } = line;

    /// <summary>The form that MSBuild and editors recognise as an error with a place.</summary>
    public string ToBuildError() => $"{File}({Line}): error BAKE: {Message}";
}
