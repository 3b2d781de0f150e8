using System.Text;

namespace Ostrel.Desktop;

/// <summary>
/// The log on disk. A full file becomes the previous one and replaces its own predecessor, so the two together never
/// exceed twice the limit. Any thread may write.
/// </summary>
internal sealed class LogFile(string folder, int maxBytes = 512 * 1024)
{
    public const string FileName = "ostrel.log";
    public const string PreviousFileName = "ostrel.previous.log";

    private readonly Lock _gate = new();

    public string FullPath { get; } = Path.Combine(folder, FileName);

    /// <summary>Appends an entry, which has reached the system when the call returns.</summary>
    public void Write(string entry)
    {
        byte[] bytes = Encoding.UTF8.GetBytes(entry + Environment.NewLine);
        var kept = bytes.AsSpan(0, Math.Min(bytes.Length, maxBytes));
        lock (_gate)
        {
            try
            {
                if (new FileInfo(FullPath) is { Exists: true } file && file.Length + kept.Length > maxBytes)
                    file.MoveTo(Path.Combine(folder, PreviousFileName), overwrite: true);
                File.AppendAllBytes(FullPath, kept);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // A full disk must not stop the game, and there is nowhere left to report it.
            }
        }
    }
}
