/*
 * Reads and writes a template as JSON, and can reduce its grouped parameters to a flat object of
 * keys and default values. The same serializer options serve both directions, so enum names and
 * camel-case properties survive a round trip.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Kelm.Game.Data.Remote.Templates;

/// <summary>The part of a <see cref="RemoteConfigRoot"/> that is written to a template file.</summary>
public sealed class RemoteTemplate
{
    /// <summary>
    /// Null members are left out of the output.
    /// </summary>
    private static readonly JsonSerializerOptions options = new(JsonSerializerDefaults.Web)
    {
        WriteIndented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        Converters = { new JsonStringEnumConverter() },
    };

    public Dictionary<string, RemoteParam>? Parameters { get; set; }

    public Dictionary<string, RemoteParamGroup>? ParameterGroups { get; set; }

    public List<RemoteCondition>? Conditions { get; set; }

    public RemoteTemplateVersion? Version { get; set; }

    /// <summary>
    /// The JSON literal null gives an empty template; malformed text throws.
    /// </summary>
    public static RemoteTemplate FromJson(string json) => JsonSerializer.Deserialize<RemoteTemplate>(json, options) ?? new();

    public string ToJson() => JsonSerializer.Serialize(this, options);

    /// <summary>Every default under its key, in the form that <see cref="LocalRemoteConfigService"/> reads.</summary>
    public string ToFlatJson()
    {
        var flat = new JsonObject();
        foreach (var (name, parameter) in (ParameterGroups ?? []).Values.SelectMany(group => group.Parameters))
        {
            // A parameter without a default gets no key at all.
            if (parameter.DefaultValue?.Value is not { } text)
                continue;

            // Booleans are stored as "True" or "False", which is not JSON, hence bool.Parse; a key
            // repeated in a later group overwrites the earlier one.
            flat[name] = parameter.ValueType switch
            {
                ParamValueType.STRING => text,
                ParamValueType.BOOLEAN => bool.Parse(text),
                _ => JsonNode.Parse(text),
            };
        }

        return flat.ToJsonString(options);
    }
}
