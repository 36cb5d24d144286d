namespace Kelm.Game.Data.Remote;

/// <summary>Tells number types, enumerations included, from all others.</summary>
public static class Numeric
{
    public static bool Is<T>() => Is(typeof(T));

    public static bool Is(Type? type) =>
        type is not null
        && Type.GetTypeCode(Nullable.GetUnderlyingType(type) ?? type) is >= TypeCode.SByte and <= TypeCode.Decimal;
}
