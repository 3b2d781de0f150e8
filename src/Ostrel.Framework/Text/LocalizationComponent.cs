namespace Ostrel.Framework;

/// <summary>Turns the text of a dictionary into entries of the localization store.</summary>
public interface ILocalizationHelper
{
    bool ParseData(LocalizationComponent localizationManager, string dictionaryString, object? userData);
}

/// <summary>The current language and its texts by key.</summary>
public sealed class LocalizationComponent(AppFramework framework)
{
    private readonly Dictionary<string, string> _texts = [];

    public Language Language { get; set; } = Language.English;

    /// <summary>The dictionary format. Without one, no dictionary parses.</summary>
    public ILocalizationHelper? Helper { get; set; }

    /// <summary>Reads a dictionary at a later step; a success or a failure event follows.</summary>
    public void ReadData(string assetName, object? userData) =>
        DataReader<LoadDictionarySuccessEventArgs, LoadDictionaryFailureEventArgs>.Read(
            framework, this, assetName, priority: 0, userData, content =>
            {
                if (!ParseData(TextLines.Decode(content), userData))
                    throw new InvalidDataException("The dictionary does not parse.");
            });

    public bool ParseData(string dictionaryString, object? userData = null) => Helper?.ParseData(this, dictionaryString, userData) ?? false;

    /// <summary>Refuses an empty key and one that is already there.</summary>
    public bool AddRawString(string key, string text) => key.Length > 0 && _texts.TryAdd(key, text);

    /// <summary>The text of the key, or the key itself when no dictionary has it.</summary>
    public string GetString(string key) => _texts.GetValueOrDefault(key, key);
}
