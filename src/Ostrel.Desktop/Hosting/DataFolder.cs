namespace Ostrel.Desktop;

/// <summary>The folder of the save, the settings and the log, held by one running copy of the game at a time.</summary>
internal sealed class DataFolder : IDisposable
{
    private const string LockFileName = "ostrel.lock";

    // The system lets go of the lock when the process ends, however it ends, so a file left behind means nothing.
    private readonly FileStream _lock;

    /// <exception cref="StartupException">The folder can't be written, or another copy of the game holds it.</exception>
    public DataFolder(string path)
    {
        FullPath = CreateWritable(path);
        try
        {
            _lock = new FileStream(Path.Combine(FullPath, LockFileName), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (UnauthorizedAccessException error)
        {
            throw NotWritable(path, error);
        }
        catch (IOException)
        {
            throw new StartupException($"Another copy of the game is already running on the data folder '{path}'.");
        }
    }

    public static string DefaultPath => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Ostrel");

    public string FullPath { get; }

    public void Dispose() => _lock.Dispose();

    private static string CreateWritable(string path)
    {
        try
        {
            string fullPath = Directory.CreateDirectory(path).FullName;
            string probePath = Path.Combine(fullPath, Path.GetRandomFileName());
            using var probe = File.OpenHandle(probePath, FileMode.CreateNew, FileAccess.Write, options: FileOptions.DeleteOnClose);
            RandomAccess.Write(probe, [0], fileOffset: 0);
            return fullPath;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw NotWritable(path, error);
        }
    }

    private static StartupException NotWritable(string path, Exception cause) =>
        new($"The data folder '{path}' can't be written: {cause.Message}");
}
