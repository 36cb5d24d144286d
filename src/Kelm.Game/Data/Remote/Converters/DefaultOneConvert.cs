using System.Text.Json;
using Kelm.Game.Data.Loading;

namespace Kelm.Game.Data.Remote.Converters;

/// <summary>Reads one JSON value as a record of the same shape.</summary>
public sealed class DefaultOneConvert<T> : IConvertOneObject<T>
{
    public T? ConvertObject(JsonElement token) => (T)RecordReader.Remote.Read(token, typeof(T));
}
