/*
 * Turns a value into the typed text that a template stores, choosing the type from the value's
 * runtime type; a value that cannot be serialized leaves the parameter without a default.
 */
using System.Globalization;
using System.Text.Json;
using Kelm.Game.Data.Loading;

namespace Kelm.Game.Data.Remote.Templates;

/// <summary>One parameter of the template.</summary>
public sealed class RemoteParam
{
    /// <summary>
    /// Lets the JSON reader create the object and then set the init properties.
    /// </summary>
    public RemoteParam()
    {
    }

    /// <summary>
    /// Enums are matched before other formattable values, so a member worth 2 is stored as the
    /// number "2", not by name.
    /// </summary>
    public RemoteParam(object value, string? description, Dictionary<string, ParamValue>? conditionalValues)
    {
        Description = description;
        ConditionalValues = conditionalValues;
        (ValueType, var text) = value switch
        {
            string plain => (ParamValueType.STRING, plain),
            bool flag => (ParamValueType.BOOLEAN, flag.ToString()),
            Enum member => (ParamValueType.NUMBER, member.ToString("D")),
            IFormattable number when value is BigInteger || Numeric.Is(value.GetType()) =>
                (ParamValueType.NUMBER, number.ToString(null, CultureInfo.InvariantCulture)),
            _ => (ParamValueType.JSON, TryWrite(value)),
        };
        // An empty string still makes a default; only a failed write leaves null.
        DefaultValue = text is null ? null : new(text);
    }

    public ParamValue? DefaultValue { get; init; }

    public ParamValueType ValueType { get; init; }

    public string? Description { get; init; }

    public Dictionary<string, ParamValue>? ConditionalValues { get; init; }

    /// <summary>
    /// Failure is logged, not thrown, so one value cannot stop an export.
    /// </summary>
    private static string? TryWrite(object value)
    {
        try
        {
            return JsonSerializer.Serialize(value, DefinitionJson.Export);
        }
        catch (Exception error) when (error is JsonException or NotSupportedException or ArgumentException)
        {
            Log.Warning($"A {value.GetType().Name} is exported without a default: {error.Message}");
            return null;
        }
    }
}
