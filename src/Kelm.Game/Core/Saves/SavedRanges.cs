using System.Globalization;
using Kelm.Game.Data.Levels;

namespace Kelm.Game.Core.Saves;

/// <summary>
/// Reads saved numbers that the game keeps within a range. A number outside it comes from a damaged or hand-edited file,
/// so the read throws, which fails the group and brings back the file before it.
/// </summary>
public static class SavedRanges
{
    /// <summary>
    /// No formula is worth more than a double holds, some 309 digits, so no balance earned in play comes near this, and
    /// an amount this long is still quick to read and to write.
    /// </summary>
    public const int MaxDigits = 400;

    /// <summary>More copies of one definition than every board, island and rune stack together could hold.</summary>
    public const int MaxCopies = 10_000;

    /// <summary>A count, index or number of copies: from 0 to <paramref name="max"/>.</summary>
    public static int GetCount(this SaveItem item, int max = int.MaxValue) => InRange(item, item.GetInt(), max);

    /// <summary>A level of a table: from 0 to its end.</summary>
    public static int GetLevel(this SaveItem item) => InRange(item, item.GetInt(), IUpgradable.LastLevel);

    /// <summary>A moment on the game clock, no later than <paramref name="now"/>, the clock's own saved time.</summary>
    public static long GetMoment(this SaveItem item, ulong now)
    {
        var moment = item.GetLong();
        return moment <= (long)Math.Min(now, long.MaxValue) ? moment : throw OutOfRange(item, $"{moment}", $"{now} or less");
    }

    /// <summary>An amount of currency, income or progress: not below 0, and not longer than <see cref="MaxDigits"/>.</summary>
    public static BigInteger GetAmount(this SaveItem item)
    {
        var amount = item.GetBoundedBigInteger();
        return amount >= 0 ? amount : throw OutOfRange(item, amount.ToString(CultureInfo.InvariantCulture), "0 or more");
    }

    /// <summary>A whole number of either sign, not longer than <see cref="MaxDigits"/>.</summary>
    public static BigInteger GetBoundedBigInteger(this SaveItem item)
    {
        // Checked before parsing, which takes time that grows with the square of the length.
        var length = item.GetString().TrimStart('-').Length;
        return length <= MaxDigits
            ? item.GetBigInteger()
            : throw new InvalidDataException($"The saved \"{item.Key}\" has {length} digits, more than {MaxDigits}.");
    }

    private static int InRange(SaveItem item, int value, int max) =>
        value >= 0 && value <= max ? value : throw OutOfRange(item, $"{value}", $"from 0 to {max}");

    private static InvalidDataException OutOfRange(SaveItem item, string value, string range) =>
        new($"The saved \"{item.Key}\" is {value}, where it has to be {range}.");
}
