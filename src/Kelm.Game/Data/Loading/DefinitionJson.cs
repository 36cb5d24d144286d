using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Kelm.Game.Data.Loading;

/// <summary>The JSON conventions of definitions.</summary>
public static class DefinitionJson
{
    public static JsonDocumentOptions Lenient { get; } =
        new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    /// <summary>For the defaults of the template: compact, with enumerations as numbers.</summary>
    public static JsonSerializerOptions Export => field ??= new(JsonSerializerDefaults.Web)
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        IgnoreReadOnlyProperties = true,
        Converters = { new AmountConverter() },
    };

    public static string NameOf(PropertyInfo member) => JsonNamingPolicy.CamelCase.ConvertName(member.Name);
}
