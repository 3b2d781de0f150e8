/*
 * Turns the text of a dictionary file into raw strings of the localization component. ParseData
 * deserializes the whole array first, then walks it in file order and adds the texts of those
 * entries whose language is the current one. Strings added before a failure are not taken back
 * here, so a false result can leave part of the file in place.
 */
using System.Text.Json;

namespace Ostrel;

/// <summary>One entry of a dictionary file: a language and its texts by key.</summary>
public sealed record LocalizationSerializableObject(string? language, OrderedDictionary<string, string>? dic);

/// <summary>Reads a dictionary file, a JSON array of entries, and keeps those of the current language.</summary>
public sealed class JsonLocallizationHelper : ILocalizationHelper
{
    public bool ParseData(LocalizationComponent localizationManager, string dictionaryString, object? userData)
    {
        try
        {
            // The match is on the enum's exact name, case included: Language.English takes entries
            // marked "English", not "english".
            string language = localizationManager.Language.ToString();
            var entries = JsonSerializer.Deserialize<LocalizationSerializableObject?[]>(dictionaryString);
            foreach (var entry in entries ?? throw new JsonException("The dictionary is null."))
            {
                if ((entry ?? throw new JsonException("An entry is null.")).language != language)
                    continue;

                foreach (var (key, text) in entry.dic ?? throw new JsonException($"The entry for {language} has no \"dic\"."))
                {
                    if (!localizationManager.AddRawString(key, text))
                    {
                        Log.Warning("Can not add raw string with key '{0}' which may be invalid or duplicate.", key);
                        return false;
                    }
                }
            }
            // A file with no entry for the current language also ends here: it adds nothing and
            // still counts as parsed.
            return true;
        }
        catch (JsonException e)
        {
            Log.Warning("Can not parse dictionary data with exception '{0}'.", e.Message);
            return false;
        }
    }
}
