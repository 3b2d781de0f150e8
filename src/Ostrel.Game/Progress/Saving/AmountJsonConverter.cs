using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Ostrel.Data;

/// <summary>
/// Stores both views of an amount, so that it comes back exactly: <c>{"bi":"12","f":12.5}</c>. The integer is a text because it
/// has any length, and so is an infinite float.
/// </summary>
internal sealed class AmountJsonConverter : JsonConverter<BIorF>
{
    /// <summary>Far beyond what can be earned, and small enough that the price formulas stay quick.</summary>
    private const int MaxDigits = 300;

    /// <summary>How far a float view may be from its integer by rounding, relative to it.</summary>
    private const double Rounding = 1e-6;

    private const string Infinity = "Infinity";
    private const string NegativeInfinity = "-Infinity";

    public override void Write(Utf8JsonWriter writer, BIorF value, JsonSerializerOptions options)
    {
        writer.WriteStartObject();
        Span<char> digits = stackalloc char[MaxDigits];
        if (value.bi.TryFormat(digits, out var length, provider: CultureInfo.InvariantCulture))
            writer.WriteString("bi"u8, digits[..length]);
        else
            writer.WriteString("bi"u8, value.bi.ToString(CultureInfo.InvariantCulture));

        if (float.IsFinite(value.f))
            writer.WriteNumber("f"u8, value.f);
        else
            writer.WriteString("f"u8, value.f < 0 ? NegativeInfinity : Infinity);
        writer.WriteEndObject();
    }

    public override BIorF Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        var amount = JsonElement.ParseValue(ref reader);
        if (amount.ValueKind != JsonValueKind.Object || !amount.TryGetProperty("bi", out var bi) || !amount.TryGetProperty("f", out var f))
            throw new JsonException("An amount lacks one of its two views.");

        var value = new BIorF(ReadInteger(bi), ReadFloat(f));
        return ViewsAgree(value) ? value : throw new JsonException($"The two views of the amount {amount} disagree.");
    }

    private static BigInteger ReadInteger(JsonElement bi) => bi.GetString() is { Length: <= MaxDigits } digits
        ? BigInteger.Parse(digits, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture)
        : throw new JsonException("An amount is missing or absurdly large.");

    private static float ReadFloat(JsonElement f) => f.ValueKind != JsonValueKind.String ? f.GetSingle() : f.GetString() switch
    {
        Infinity => float.PositiveInfinity,
        NegativeInfinity => float.NegativeInfinity,
        _ => throw new JsonException("An amount's float view is not a number."),
    };

    private static bool ViewsAgree(BIorF value)
    {
        var exact = (double)value.bi;
        return float.IsFinite(value.f)
            ? Math.Abs(exact - value.f) <= 1 + Math.Abs(exact) * Rounding
            : Math.Abs(exact) >= float.MaxValue * (1 - Rounding);
    }
}
