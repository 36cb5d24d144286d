/*
 * Capitalises the first letter; the length check keeps str[0] from throwing on empty text.
 */
namespace Kelm.Game.Core.Utilities;

public static class StringExtension
{
    public static string FirstCharacterToUpper(this string str) =>
        str.Length == 0 || char.IsUpper(str[0]) ? str : char.ToUpperInvariant(str[0]) + str[1..];
}
