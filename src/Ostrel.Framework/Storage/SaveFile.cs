using System.Buffers;
using System.Text.Json;

namespace Ostrel.Framework;

/// <summary>
/// One file of the save store on disk: a JSON object of keys, with the previous good file beside it as a backup. Whenever a write
/// is cut off, the file or else its backup is whole.
/// </summary>
internal sealed class SaveFile(string path, SaveDisk disk)
{
    private const string BackupSuffix = ".bak";
    private const string TemporarySuffix = ".tmp";
    private const string DamagedSuffix = ".damaged-";

    // Bad files that could not be moved away yet. Nothing is written until they have been.
    private readonly List<string> _damaged = [];

    public string Path => path;

    public string BackupPath { get; } = path + BackupSuffix;

    public string TemporaryPath { get; } = path + TemporarySuffix;

    /// <summary>The newest snapshot of every key.</summary>
    public OrderedDictionary<string, ArrayBufferWriter<byte>> Values { get; } = [];

    /// <summary>Whether <see cref="Values"/> holds something that the writer has not taken yet.</summary>
    public bool IsDirty { get; set; }

    /// <summary>Whether the last write failed.</summary>
    public bool IsFailing { get; set; }

    public void SetValue(string key, ReadOnlySpan<byte> json)
    {
        if (!Values.TryGetValue(key, out var value))
            Values.Add(key, value = new());
        value.ResetWrittenCount();
        value.Write(json);
    }

    public void Compose(ArrayBufferWriter<byte> content)
    {
        content.ResetWrittenCount();
        using var json = new Utf8JsonWriter(content);
        json.WriteStartObject();
        foreach (var (key, value) in Values)
        {
            json.WritePropertyName(key);
            json.WriteRawValue(value.WrittenSpan, skipInputValidation: true);
        }

        json.WriteEndObject();
    }

    public void Write(ReadOnlySpan<byte> content)
    {
        while (_damaged.Count > 0)
            SetAside(_damaged[0]);

        disk.Write(TemporaryPath, content);
        if (disk.Exists(path))
            disk.Move(path, BackupPath);
        disk.Move(TemporaryPath, path);
    }

    /// <summary>Moves a bad file to a name that is free, and returns that name.</summary>
    public string SetAside(string damagedPath)
    {
        if (!_damaged.Contains(damagedPath))
            _damaged.Add(damagedPath);

        int number = 1;
        while (disk.Exists(damagedPath + DamagedSuffix + number))
            number++;

        string aside = damagedPath + DamagedSuffix + number;
        if (disk.Exists(damagedPath))
            disk.Move(damagedPath, aside);
        _damaged.Remove(damagedPath);
        return aside;
    }
}
