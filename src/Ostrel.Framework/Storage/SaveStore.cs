using System.Buffers;
using System.Runtime.InteropServices;
using System.Text.Json;

namespace Ostrel.Framework;

/// <summary>
/// Saves object graphs as JSON under keys in named files. A save takes its snapshot at the call and never waits for the disk; one
/// thread behind the store writes the newest snapshot. Disposing waits for it.
/// </summary>
public sealed partial class SaveStore : IDisposable
{
    private readonly string _folder;
    private readonly Logger _log;
    private readonly SaveDisk _disk;
    private readonly Dictionary<string, SaveFile> _files = [];
    private readonly ArrayBufferWriter<byte> _snapshot = new();
    private readonly Utf8JsonWriter _json;

    public SaveStore(string folder, Logger log, SaveDisk? disk = null)
    {
        _folder = folder;
        _log = log;
        _disk = disk ?? new SaveDisk();
        _json = new Utf8JsonWriter(_snapshot, new JsonWriterOptions { SkipValidation = true });
    }

    /// <summary>Tells of each value at the moment of its snapshot, so that a playtest can check every save and not only the last.</summary>
    public event Action<object?>? Saving;

    /// <summary>
    /// The value under the key, or null when none is stored. A file that can't be read, doesn't fit <typeparamref name="T"/> or
    /// is found wanting by <paramref name="findProblem"/> is set aside under another name, and its backup is tried.
    /// </summary>
    /// <param name="findProblem">Says what is wrong with a value, or returns null when it is good.</param>
    public T? Load<T>(string key, string fileName, JsonSerializerOptions options, Func<T, string?>? findProblem = null) where T : class
    {
        Flush();
        var file = FileOf(fileName);
        bool isThere = _disk.Exists(file.Path);
        if (Read(file, file.Path, key, options, findProblem) is { } value)
            return value;

        // A write cut off between its two moves leaves no file, and its temporary file, already on the disk, is the newest save.
        // Cut off sooner, the temporary file is unfinished and the next write replaces it.
        if (!isThere && Read(file, file.TemporaryPath, key, options, findProblem, setAsideIfBad: false) is { } newest)
        {
            _log.Warning($"Using the last write, '{file.TemporaryPath}', which was cut off before it took the file's place.");
            return newest;
        }

        value = Read(file, file.BackupPath, key, options, findProblem);
        if (value is not null)
        {
            // Left in place, a file that lacks the key would push the good backup out at the next write.
            if (_disk.Exists(file.Path))
                SetAside(file, file.Path, $"It has no '{key}'.");
            _log.Warning($"Using the backup '{file.BackupPath}'.");
        }

        return value;
    }

    /// <summary>Replaces the value under the key. The keys that were loaded or saved before stay in the file.</summary>
    public void Save<T>(string key, T value, string fileName, JsonSerializerOptions options)
    {
        Saving?.Invoke(value);
        _snapshot.ResetWrittenCount();
        _json.Reset();
        JsonSerializer.Serialize(_json, value, options);
        Submit(FileOf(fileName), key, _snapshot.WrittenSpan);
    }

    private SaveFile FileOf(string fileName)
    {
        lock (_gate)
        {
            if (!_files.TryGetValue(fileName, out var file))
                _files.Add(fileName, file = new SaveFile(Path.Combine(_folder, fileName), _disk));
            return file;
        }
    }

    private T? Read<T>(
        SaveFile file, string path, string key, JsonSerializerOptions options, Func<T, string?>? findProblem, bool setAsideIfBad = true)
        where T : class
    {
        if (!_disk.Exists(path))
            return null;

        try
        {
            using var document = JsonDocument.Parse(_disk.Read(path));
            T? value = null;
            if (document.RootElement.TryGetProperty(key, out var stored))
            {
                value = stored.Deserialize<T>(options) ?? throw new InvalidDataException($"'{key}' is null.");
                if (findProblem?.Invoke(value) is { } problem)
                    throw new InvalidDataException(problem);
            }

            foreach (var entry in document.RootElement.EnumerateObject())
                file.SetValue(entry.Name, JsonMarshal.GetRawUtf8Value(entry.Value));
            return value;
        }
        catch (Exception e)
        {
            // Converters and checks meet arbitrary content here, so any exception of theirs means a bad file.
            if (setAsideIfBad)
                SetAside(file, path, e.Message);
            return null;
        }
    }

    private void SetAside(SaveFile file, string path, string problem)
    {
        try
        {
            _log.Warning($"Can not use '{path}': {problem} It has been set aside as '{file.SetAside(path)}'.");
        }
        catch (Exception e) when (IsDiskFailure(e))
        {
            _log.Error($"Can not use '{path}': {problem} Nothing is saved over it until it can be set aside: {e.Message}");
        }
    }

    private static bool IsDiskFailure(Exception e) => e is IOException or UnauthorizedAccessException;
}
