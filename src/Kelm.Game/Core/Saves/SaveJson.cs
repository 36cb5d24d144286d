/*
 * Converts between live values and the JSON of a save for SaveItem and SaveItemsGroup. ToNode and
 * ToArray serve writing, ToList and ToPlain serve reading, and TextOf gives the text form of
 * single values. The converter in Options applies ToPlain to members declared as object too, so
 * records and lists read such values alike.
 */
using System.Collections;
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using Kelm.Game.Data.Loading;

namespace Kelm.Game.Core.Saves;

/// <summary>How saved values turn into JSON and back.</summary>
internal static class SaveJson
{
    public static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Converters = { new AmountConverter(), new PlainValueConverter() },
    };

    public static JsonNode? ToNode(object value) => JsonSerializer.SerializeToNode(value, value.GetType(), Options);

    public static JsonArray ToArray(IList list)
    {
        var array = new JsonArray();
        foreach (var element in list)
        {
            // Nested lists are tested first and recurse. Nulls are left out, so [1, null, 3] is
            // saved as [1, 3] and later positions shift.
            if (element is IList nested)
                array.Add(ToArray(nested));
            else if (element is not null)
                array.Add(ToNode(element is IArrayItem item ? item.GetArrayValue() : element));
        }

        return array;
    }

    /// <summary>
    /// OfType drops the nulls that ToPlain returns: [1, null, 2.5] becomes the long 1 and the
    /// double 2.5.
    /// </summary>
    public static List<object> ToList(JsonElement array) => [.. array.EnumerateArray().Select(ToPlain).OfType<object>()];

    /// <summary>
    /// The invariant culture keeps 1.5 as "1.5" on a device that writes decimals with a comma, so
    /// that SaveItem can parse it again. Null becomes an empty text.
    /// </summary>
    public static string TextOf(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    /// <summary>A text, bool, long, double or nested list; an object stays JSON until its type is known.</summary>
    public static object? ToPlain(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.String => element.GetString(),
        JsonValueKind.True or JsonValueKind.False => element.GetBoolean(),
        JsonValueKind.Number => element.TryGetInt64(out var whole) ? whole : (object)element.GetDouble(),
        JsonValueKind.Array => ToList(element),
        JsonValueKind.Object => element.Clone(),
        _ => null,
    };

    private sealed class PlainValueConverter : JsonConverter<object>
    {
        public override object? Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            ToPlain(JsonElement.ParseValue(ref reader));

        /// <summary>
        /// Serializes by the runtime type, because asking for object would lead straight back to
        /// this converter.
        /// </summary>
        public override void Write(Utf8JsonWriter writer, object value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, value, value.GetType(), options);
    }
}
