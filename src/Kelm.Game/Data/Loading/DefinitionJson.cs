using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Kelm.Game.Data.Loading;

/// <summary>How definitions are read and written as JSON. Enumerations are read by name or by number.</summary>
public static class DefinitionJson
{
    public static JsonDocumentOptions Lenient { get; } =
        new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    /// <summary>For the game's own files, where a member that nothing reads is a misspelling.</summary>
    public static JsonSerializerOptions Content { get; } = Create(JsonUnmappedMemberHandling.Disallow);

    /// <summary>For remote values, which may have been written for a later version.</summary>
    public static JsonSerializerOptions Remote => field ??= Create(JsonUnmappedMemberHandling.Skip);

    /// <summary>For the defaults of the template: compact, with enumerations as numbers.</summary>
    public static JsonSerializerOptions Export => field ??= new(JsonSerializerDefaults.Web)
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        IgnoreReadOnlyProperties = true,
        Converters = { new AmountConverter() },
    };

    public static string NameOf(PropertyInfo member) => JsonNamingPolicy.CamelCase.ConvertName(member.Name);

    private static JsonSerializerOptions Create(JsonUnmappedMemberHandling unknownMembers) => new(JsonSerializerDefaults.Web)
    {
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        IncludeFields = true,
        RespectNullableAnnotations = true,
        UnmappedMemberHandling = unknownMembers,
        Converters = { new AmountConverter(), new JsonStringEnumConverter() },
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { RequireReferences } },
    };

    // A number that is left out is 0, but a list or a nested record that is left out would be null.
    private static void RequireReferences(JsonTypeInfo type)
    {
        foreach (var member in type.Properties)
        {
            if (member.AssociatedParameter is { IsNullable: false, ParameterType.IsValueType: false })
                member.IsRequired = true;
        }
    }
}
