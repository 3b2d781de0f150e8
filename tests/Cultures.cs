using System.Globalization;

namespace Ostrel.Tests;

internal static class Cultures
{
    /// <summary>Runs a check with a decimal point, a decimal comma, the Turkish dotless i and the Swedish minus sign.</summary>
    public static void InEach(Action check)
    {
        var before = CultureInfo.CurrentCulture;
        try
        {
            foreach (var name in new[] { "en-US", "de-DE", "tr-TR", "sv-SE" })
            {
                CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(name, predefinedOnly: true);
                check();
            }
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }
}
