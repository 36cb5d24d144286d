/*
 * Adds the seconds from NotificationManager.QuietDelay to a due time and checks that night hours
 * move to the hour of eight while daytime stays put.
 */
using System.Globalization;
using Kelm.Game.Data.Notifications;

namespace Kelm.Tests.Data;

public sealed class NotificationTests
{
    /// <summary>
    /// The minutes are kept: 23:10 waits nine hours until 08:10 the next day, 03:45 five hours
    /// until 08:45.
    /// </summary>
    [Theory]
    [InlineData("03:45", "08:45", 0)]
    [InlineData("08:59", "08:59", 0)]
    [InlineData("21:59", "21:59", 0)]
    [InlineData("22:00", "08:00", 1)]
    [InlineData("23:10", "08:10", 1)]
    public void A_reminder_due_at_night_waits_for_the_morning(string due, string fires, int daysLater)
    {
        var time = At(due);

        Assert.Equal(At(fires).AddDays(daysLater), time.AddSeconds(NotificationManager.QuietDelay(time)));
    }

    private static DateTime At(string time) => DateTime.Parse($"2027-01-04T{time}", CultureInfo.InvariantCulture);
}
