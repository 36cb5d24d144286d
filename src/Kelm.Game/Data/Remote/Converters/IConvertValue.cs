namespace Kelm.Game.Data.Remote.Converters;

/// <summary>Turns a remote value's text into a stored record. The default gives none.</summary>
public interface IConvertValue
{
    object? Convert(string text) => null;
}
