/*
 * Turns a class name, with or without the namespace, into a Type from this class's own assembly,
 * or null where the name is empty or unknown.
 */
namespace Ostrel;

/// <summary>Finds the game's classes by name.</summary>
public static class TypeUtility
{
    public const string NAMESPACE_NAME = nameof(Ostrel);

    private const string Prefix = $"{NAMESPACE_NAME}.";

    /// <summary>
    /// "Data.X" becomes "Ostrel.Data.X", while "Ostrel.X" stays as it is.
    /// </summary>
    public static string GetEntitFullTypeName(string? entityTypeName) =>
        string.IsNullOrEmpty(entityTypeName) ? ""
        : entityTypeName.StartsWith(Prefix, StringComparison.Ordinal) ? entityTypeName
        : Prefix + entityTypeName;

    public static Type? GetEntityType(string? entityTypeName) =>
        string.IsNullOrEmpty(entityTypeName) ? null : typeof(TypeUtility).Assembly.GetType(GetEntitFullTypeName(entityTypeName));
}
