/*
 * Checks the longest times that PacingGauge finds for saving and for piled-up gold. Each row is a
 * string of looks, which the test splits and feeds to Weigh in order, with Break for a gap, before
 * it reads both results.
 */
using System.Globalization;
using Kelm.Tools.Autoplay;

namespace Kelm.Tests.Tools;

public sealed class PacingGaugeTests
{
    // Looks as "seconds:purse:prices", prices split by '/', the next purchase first; a '+' after the seconds marks a
    // purchase since the look before, and '|' a time of which nothing is known.
    [Theory]
    [InlineData("0:10:50 10:30:50 20:49:50 30:60:50", 20, 0)]
    [InlineData("0:10:50 10:30:50 +20:5:50 30:20:50 40:60:50", 20, 0)]
    [InlineData("0:10:50 10:30:50 +20:60:50 30:5:50", 10, 0)]
    [InlineData("0:200:20/60 10:190:20/60 20:181:20/60 30:170:20/60", 0, 20)]
    [InlineData("0:10:50 10:10:50 | 100:10:50 110:10:50 | 200:300:50 210:300:50", 10, 10)]
    [InlineData("0:10: 10:500: 20:10:", 0, 0)]
    public void Saving_runs_from_a_purchase_to_the_next_and_a_pile_while_gold_has_nothing_to_buy(
        string looks, int savingSeconds, int pileSeconds)
    {
        var gauge = new PacingGauge();
        foreach (var look in looks.Split(' '))
        {
            if (look == "|")
            {
                // Without the break, the looks at 0 to 10 and at 100 to 110 seconds would join
                // into one long saving instead of two of 10.
                gauge.Break();
                continue;
            }

            var parts = look.Split(':');
            var prices = parts[2].Split('/', StringSplitOptions.RemoveEmptyEntries).Select(Amount).ToList();
            gauge.Weigh(
                TimeSpan.FromSeconds((int)Amount(parts[0].TrimStart('+'))),
                Amount(parts[1]),
                prices,
                parts[0].StartsWith('+'));
        }

        // A stretch runs to the last look that still fits it: purses of 10, 30 and 49 are short of
        // 50 at 0, 10 and 20 seconds and 60 is not, which gives 20.
        Assert.Equal((savingSeconds, pileSeconds), ((int)gauge.LongestSaving.TotalSeconds, (int)gauge.LongestPile.TotalSeconds));
    }

    private static BigInteger Amount(string text) => BigInteger.Parse(text, CultureInfo.InvariantCulture);
}
