using System.Text.Json;

namespace Ostrel;

/// <summary>Reads and writes the JSON of the build and version information.</summary>
public static class JsonHelper
{
    public static string ToJson(object value) => JsonSerializer.Serialize(value);

    /// <summary>Null when the text is not the JSON of a <typeparamref name="T"/>.</summary>
    public static T? ToObject<T>(string json) where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(json);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public static object ToObject(Type objectType, string json) =>
        throw new NotSupportedException("ToObject(Type objectType, string json)");
}
