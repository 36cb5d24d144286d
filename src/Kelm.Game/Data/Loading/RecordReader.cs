using System.Collections;
using System.Reflection;
using System.Text.Json;
using Kelm.Game.Data.Remote;

namespace Kelm.Game.Data.Loading;

/// <summary>
/// Reads JSON into definition records by member name. The serializer would do, but preparing it for some eighty types
/// takes several times as long as this takes to read the whole catalogue, and it is paid at every start.
/// </summary>
public sealed class RecordReader
{
    private const BindingFlags AnyCase = BindingFlags.Public | BindingFlags.Instance | BindingFlags.IgnoreCase;

    private readonly bool isStrict;

    private RecordReader(bool isStrict) => this.isStrict = isStrict;

    /// <summary>For the game's own files, where a member that nothing reads is a misspelling.</summary>
    public static RecordReader Content { get; } = new(isStrict: true);

    /// <summary>For remote values, which may have been written for a later version.</summary>
    public static RecordReader Remote { get; } = new(isStrict: false);

    /// <exception cref="JsonException">The text does not fit the type. The message says where.</exception>
    public object Read(string json, Type type)
    {
        using var document = JsonDocument.Parse(json, DefinitionJson.Lenient);
        return Read(document.RootElement, type);
    }

    /// <inheritdoc cref="Read(string, Type)"/>
    public object Read(JsonElement json, Type type) => Read(json, type, "$");

    private static object? ReadPlain(JsonElement json, Type type) => type switch
    {
        _ when type == typeof(int) => json.GetInt32(),
        _ when type == typeof(string) => json.GetString() ?? throw new FormatException(),
        _ when type == typeof(float) => json.GetSingle(),
        _ when type == typeof(bool) => json.GetBoolean(),
        _ when type == typeof(long) => json.GetInt64(),
        _ when type == typeof(BigInteger) => AmountConverter.Parse(json.ToString()),
        { IsEnum: true } => Enum.TryParse(type, json.ToString(), ignoreCase: true, out var member)
            ? member
            : throw new FormatException(),
        _ => null,
    };

    private static PropertyInfo? FindSettable(Type type, string name)
    {
        foreach (var property in type.GetProperties())
        {
            if (property.Name.Equals(name, StringComparison.OrdinalIgnoreCase) && property.CanWrite)
                return property;
        }

        return null;
    }

    private object Read(JsonElement json, Type type, string path)
    {
        try
        {
            return ReadPlain(json, type)
                ?? (RemoteConfigRoot.IsArrayType(type) ? ReadList(json, type, path) : ReadRecord(json, type, path));
        }
        catch (Exception error) when (error is FormatException or InvalidOperationException)
        {
            var found = json.ValueKind is JsonValueKind.Array or JsonValueKind.Object ? "the value" : json.GetRawText();
            throw new JsonException($"{path}: {found} does not fit {type.Name}", error);
        }
    }

    private IList ReadList(JsonElement json, Type type, string path)
    {
        var elementType = type.GetElementType() ?? type.GenericTypeArguments[0];
        var items = Array.CreateInstance(elementType, json.GetArrayLength());
        var index = 0;
        foreach (var element in json.EnumerateArray())
            items.SetValue(Read(element, elementType, $"{path}[{index}]"), index++);
        return type.IsArray ? items : (IList)Activator.CreateInstance(type, [items])!;
    }

    private object ReadRecord(JsonElement json, Type type, string path)
    {
        var members = new Dictionary<string, JsonElement>(StringComparer.OrdinalIgnoreCase);
        foreach (var member in json.EnumerateObject())
        {
            if (member.Value.ValueKind != JsonValueKind.Null)
                members[member.Name] = member.Value;
        }

        var record = Construct(type, members, path);
        foreach (var (name, value) in members)
        {
            if (FindSettable(type, name) is { } property)
                property.SetValue(record, Read(value, property.PropertyType, $"{path}.{name}"));
            else if (type.GetField(name, AnyCase) is { } field)
                field.SetValue(record, Read(value, field.FieldType, $"{path}.{name}"));
            else if (isStrict)
                throw new JsonException($"{path}: {type.Name} has no member \"{name}\"");
        }

        return record;
    }

    // A positional record takes its members here. A number that is left out is 0, but anything else would be null.
    private object Construct(Type type, Dictionary<string, JsonElement> members, string path)
    {
        if (type.GetConstructors() is not [var constructor])
            return Activator.CreateInstance(type)!;

        var parameters = constructor.GetParameters();
        var arguments = new object?[parameters.Length];
        foreach (var parameter in parameters)
        {
            if (members.Remove(parameter.Name!, out var value))
                arguments[parameter.Position] = Read(value, parameter.ParameterType, $"{path}.{parameter.Name}");
            else if (!parameter.ParameterType.IsValueType)
                throw new JsonException($"{path}: {parameter.Name} is missing");
        }

        return constructor.Invoke(arguments);
    }
}
