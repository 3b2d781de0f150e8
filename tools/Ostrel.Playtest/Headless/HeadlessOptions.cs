namespace Ostrel.Playtest;

/// <summary>How a <see cref="HeadlessGame"/> is started.</summary>
public sealed record HeadlessOptions
{
    /// <summary>Without one, a new game is played in a temporary folder that is removed afterwards.</summary>
    public string? DataFolder { get; init; }

    public int Seed { get; init; } = 1;

    public ResourceMode ResourceMode { get; init; }

    /// <summary>The folder that holds Assets/GameMain.</summary>
    public string AssetFolder { get; init; } = AppContext.BaseDirectory;

    /// <summary>Replaces the build information that ships with the game.</summary>
    public string? BuildInfoFile { get; init; }

    public bool DebugConsole { get; init; }

    /// <summary>Opens the sound output of every run, so that the mixer mixes what the game plays.</summary>
    public bool Listens { get; init; }

    /// <summary>Hears the log of every run, from its first line.</summary>
    public Action<LogLevel, string>? OnLog { get; init; }
}
