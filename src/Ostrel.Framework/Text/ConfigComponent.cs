using System.Globalization;

namespace Ostrel.Framework;

/// <summary>Named values read from configuration files, whose lines are "Name = value".</summary>
public sealed class ConfigComponent(AppFramework framework)
{
    private readonly Dictionary<string, string> _values = [];

    /// <summary>Reads a file at a later step; a success or a failure event follows.</summary>
    public void ReadData(string assetName, object? userData) =>
        DataReader<LoadConfigSuccessEventArgs, LoadConfigFailureEventArgs>.Read(framework, this, assetName, priority: 0, userData, Parse);

    public float GetFloat(string name) =>
        _values.TryGetValue(name, out string? value)
            ? float.Parse(value, CultureInfo.InvariantCulture)
            : throw new KeyNotFoundException($"The configuration has no value '{name}'.");

    private void Parse(byte[] content)
    {
        foreach (string line in TextLines.Entries(TextLines.Decode(content)))
        {
            if (line.Split('=', 2, StringSplitOptions.TrimEntries) is not [{ Length: > 0 } name, { Length: > 0 } value])
                throw new InvalidDataException($"The line '{line}' is not of the form 'Name = value'.");
            if (!_values.TryAdd(name, value))
                throw new InvalidDataException($"'{name}' is set twice.");
        }
    }
}
