using System.Text.Json;
using System.Text.Json.Serialization;

namespace Kelm.Engine;

/// <summary>Reads hand-written JSON files strictly, so that a misspelt key is an error.</summary>
public static class ContentJson
{
    public static readonly JsonSerializerOptions Options = new(JsonSerializerDefaults.Web)
    {
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        RespectNullableAnnotations = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false) },
    };

    public static T Read<T>(string file)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(File.ReadAllBytes(file), Options) ?? throw new JsonException("It is empty.");
        }
        catch (Exception error) when (error is JsonException or IOException)
        {
            throw new ContentException(file, error.Message, error);
        }
    }
}
