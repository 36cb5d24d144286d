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
        catch (JsonException error)
        {
            throw new ContentException(file, Describe(error), error);
        }
        catch (IOException error)
        {
            throw new ContentException(file, error.Message, error);
        }
    }

    // The reader counts lines from 0 and puts them at the end; an editor counts from 1, and the line is what one looks for.
    private static string Describe(JsonException error)
    {
        var message = error.Message;
        var tail = message.IndexOf(" Path: ", StringComparison.Ordinal);
        if (tail >= 0)
            message = message[..tail];
        return error.LineNumber is { } line ? $"line {line + 1}: {message}" : message;
    }
}
