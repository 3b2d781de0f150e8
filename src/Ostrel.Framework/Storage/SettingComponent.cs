/*
 * Holds the settings as JSON nodes in a dictionary that is loaded once, at construction, and
 * handed back to the store whole. Setters change only memory and raise a flag, and Save passes the
 * dictionary on when the flag is up. Getters fall back to the caller's default when the name is
 * missing or its value does not convert.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Ostrel.Framework;

/// <summary>The stored settings: typed values by name, written by <see cref="Save"/> and at shutdown.</summary>
public sealed class SettingComponent(SaveStore store)
{
    private const string FileName = "settings";

    private readonly Dictionary<string, JsonNode?> _values =
        store.Load<Dictionary<string, JsonNode?>>(FileName, FileName, JsonSerializerOptions.Default) ?? [];

    private bool _hasChanges;

    public bool HasSetting(string name) => _values.ContainsKey(name);

    public bool GetBool(string name, bool defaultValue = false) => Get(name, defaultValue);

    /// <summary>
    /// A stored NaN or infinity gives the default too, so callers get a finite number unless their
    /// own default is not.
    /// </summary>
    public float GetFloat(string name, float defaultValue = 0) =>
        Get(name, defaultValue) is var value && float.IsFinite(value) ? value : defaultValue;

    public string GetString(string name, string defaultValue = "") => Get(name, defaultValue);

    public void SetBool(string name, bool value) => Set(name, value);

    public void SetInt(string name, int value) => Set(name, value);

    public void SetFloat(string name, float value) => Set(name, value);

    public void SetString(string name, string value) => Set(name, value);

    public void Save()
    {
        if (_hasChanges)
            store.Save(FileName, _values, FileName, JsonSerializerOptions.Default);
        // Lowered only after the store has returned, so an exception there leaves the changes
        // marked for the next call.
        _hasChanges = false;
    }

    /// <summary>A value of another type counts as absent.</summary>
    private T Get<T>(string name, T defaultValue) =>
        _values.GetValueOrDefault(name) is JsonValue stored && stored.TryGetValue(out T? value) ? value : defaultValue;

    private void Set(string name, JsonNode value)
    {
        _values[name] = value;
        _hasChanges = true;
    }
}
