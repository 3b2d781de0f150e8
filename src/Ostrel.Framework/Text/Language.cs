namespace Ostrel.Framework;

/// <summary>The languages that the game tells apart. The numbers are stored in the settings.</summary>
public enum Language
{
    Unspecified = 0,
    ChineseSimplified = 6,
    ChineseTraditional = 7,
    English = 10,
    Portuguese = 33,
}
