using System.Text.Json;

namespace Kelm.Game.Data.Remote.Converters;

/// <summary>Turns one JSON value into a stored record. The default gives none.</summary>
public interface IConvertOneObject<out T>
{
    T? ConvertObject(JsonElement token) => default;
}
