namespace Kelm.Game.Data.Remote.Converters;

/// <summary>Turns a remote value's text into a stored record. Stored records are never replaced, so the default gives none.</summary>
public interface IConvertValue
{
    object? Convert(string text) => null;
}
