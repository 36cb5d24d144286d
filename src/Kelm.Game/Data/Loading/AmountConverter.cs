using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Kelm.Game.Data.Loading;

/// <summary>Writes an amount as decimal text, and reads it from text or from a number. Empty text is 0.</summary>
public sealed class AmountConverter : JsonConverter<BigInteger>
{
    public override BigInteger Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        var text = reader.TokenType == JsonTokenType.Number ? Encoding.UTF8.GetString(reader.ValueSpan) : reader.GetString();
        if (string.IsNullOrEmpty(text))
            return BigInteger.Zero;

        return BigInteger.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var amount)
            ? amount
            : throw new JsonException($"\"{text}\" is not a whole number.");
    }

    public override void Write(Utf8JsonWriter writer, BigInteger value, JsonSerializerOptions options) =>
        writer.WriteStringValue(value.ToString(CultureInfo.InvariantCulture));
}
