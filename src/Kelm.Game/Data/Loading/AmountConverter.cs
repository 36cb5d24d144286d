using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Kelm.Game.Data.Loading;

/// <summary>Writes an amount as decimal text, and reads it from text or from a number. Empty text is 0.</summary>
public sealed class AmountConverter : JsonConverter<BigInteger>
{
    public static BigInteger Parse(string? text) =>
        string.IsNullOrEmpty(text) ? BigInteger.Zero : BigInteger.Parse(text, NumberStyles.Integer, CultureInfo.InvariantCulture);

    public override BigInteger Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        Parse(reader.TokenType == JsonTokenType.Number ? Encoding.UTF8.GetString(reader.ValueSpan) : reader.GetString());

    public override void Write(Utf8JsonWriter writer, BigInteger value, JsonSerializerOptions options) =>
        writer.WriteStringValue(value.ToString(CultureInfo.InvariantCulture));
}
