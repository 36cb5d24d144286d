/*
 * Stands in for a system notification service with a list that is kept in memory and mirrored to a
 * JSON file. The file is read once, at the first use of Schedule; from then on the list in memory
 * decides, and Send and CancelAll write it out whole after changing it. Channels are held in
 * memory only and must be registered again in each run.
 */
using System.Text.Json;
using Kelm.Engine.Hosting;
using Kelm.Game.Data.Settings;

namespace Kelm.Game.Data.Notifications;

/// <summary>Keeps the schedule in the data folder. Nothing pops up: an entry counts as delivered once it is due.</summary>
public sealed class LocalNotificationService : INotificationService
{
    public const string FileName = "notifications.json";

    private const int MaxFileBytes = 1 << 20;

    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        WriteIndented = true,
        Encoder = System.Text.Encodings.Web.JavaScriptEncoder.Create(System.Text.Unicode.UnicodeRanges.All),
    };

    private readonly List<NotificationChannel> channels = [];

    public bool AreNotificationsEnabled { get; set; } = true;

    public IReadOnlyList<NotificationChannel> Channels => channels;

    private static string FilePath => Path.Combine(Stage.Host.DataFolder, FileName);

    private List<PlannedNotification> Schedule => field ??= Read(FilePath);

    /// <summary>A missing or damaged file is an empty schedule.</summary>
    public static List<PlannedNotification> Read(string path)
    {
        try
        {
            var json = File.Exists(path) ? DataFile.ReadAllText(path, MaxFileBytes) : "[]";
            var entries = JsonSerializer.Deserialize<PlannedNotification?[]>(json, Format);
            // A file holding just null gives an empty list, and null elements in the array are
            // dropped, so the rest of the class need not check for them.
            return [.. entries?.OfType<PlannedNotification>() ?? []];
        }
        catch (Exception error)
            when (error is JsonException or InvalidDataException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The notification schedule could not be read: {error.Message}");
            return [];
        }
    }

    public void RegisterChannel(NotificationChannel channel) => channels.Add(channel);

    public void DeleteChannel(string channelId) => channels.RemoveAll(channel => channel.Id == channelId);

    /// <summary>
    /// Delivery is worked out from the clock at each call and is not stored. Both sides are
    /// compared as instants, whatever their offsets: an entry for 12:00+02:00 is due at 10:00 UTC.
    /// </summary>
    public NotificationStatus StatusOf(NotificationId id) => Schedule.Find(entry => entry.Id == id) switch
    {
        null => NotificationStatus.Unknown,
        var entry when entry.FireTime <= Stage.Host.Clock.GetUtcNow() => NotificationStatus.Delivered,
        _ => NotificationStatus.Scheduled,
    };

    public void Send(PlannedNotification notification)
    {
        // Removing the old entry first keeps one entry for each id, which is also why Update can
        // simply call Send.
        Schedule.RemoveAll(entry => entry.Id == notification.Id);
        Schedule.Add(notification);
        Write();
    }

    public void Update(PlannedNotification notification) => Send(notification);

    public void CancelAll()
    {
        // Delivered entries go as well, so StatusOf answers Unknown afterwards for every id.
        Schedule.Clear();
        Write();
    }

    public void OpenSettings() => Log.Info("There are no system notification settings to open here");

    private void Write()
    {
        try
        {
            DataFile.Replace(FilePath, JsonSerializer.SerializeToUtf8Bytes(Schedule, Format));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // After a failed write the list in memory still holds the change, and the next
            // successful write saves it; until then a restart would bring back the old file.
            Log.Warning($"The notification schedule could not be written: {error.Message}");
        }
    }
}
