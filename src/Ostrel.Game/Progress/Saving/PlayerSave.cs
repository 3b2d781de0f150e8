using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Ostrel.Data;

/// <summary>The player's save file: where it is and how the records are spelt in it.</summary>
public static partial class PlayerSave
{
    public const string FileName = "player";
    public const string Key = "userData";

    private static readonly JsonSerializerOptions s_writing = new()
    {
        TypeInfoResolver = SaveJson.Default,
        Converters = { new AmountJsonConverter() },
        IncludeFields = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    // A field that is missing, misspelt, doubled or null would silently read as no progress; the backup is the better choice.
    private static readonly JsonSerializerOptions s_reading = new(s_writing)
    {
        TypeInfoResolver = SaveJson.Default.WithAddedModifier(RequireFields),
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        AllowDuplicateProperties = false,
        RespectNullableAnnotations = true,
    };

    /// <summary>The saved progress, from the backup if need be; null when there is none that can be played.</summary>
    public static UserData? Read() => GameEntry.Storage.Load<UserData>(Key, FileName, s_reading, save =>
    {
        SaveRefit.Apply(save);
        return SaveCheck.FindProblem(save);
    });

    public static void Write(UserData userData) => GameEntry.Storage.Save(Key, userData, FileName, s_writing);

    private static void RequireFields(JsonTypeInfo type)
    {
        foreach (var field in type.Properties)
        {
            var isFilledIn = type.Type == typeof(UserData) && field.Name is nameof(UserData.CurrentLevel) or nameof(UserData.GeneralLevel);
            field.IsRequired = field.Set is not null && !isFilledIn && !IsLaterField(type.Type, field.Name);
        }
    }

    /// <summary>A field that the game began to keep after saves were written without it, and whose default suits those saves.</summary>
    private static bool IsLaterField(Type record, string field) =>
        record == typeof(CargoTruckData) && field == nameof(CargoTruckData.TransportExtraMinutes);

    [JsonSourceGenerationOptions(IncludeFields = true, GenerationMode = JsonSourceGenerationMode.Metadata)]
    [JsonSerializable(typeof(UserData))]
    private sealed partial class SaveJson : JsonSerializerContext;
}
