/*
 * Shuffles a list in place from the end, swapping each slot with a random index up to and
 * including its own, so an item may stay put.
 */
using Kelm.Game.Core.Numbers;

namespace Kelm.Game.Core.Utilities;

public static class ListExtensions
{
    public static void Shuffle<T>(this IList<T> list)
    {
        for (var last = list.Count - 1; last > 0; last--)
        {
            var other = KelmRandom.Source.Next(last + 1);
            (list[other], list[last]) = (list[last], list[other]);
        }
    }
}
