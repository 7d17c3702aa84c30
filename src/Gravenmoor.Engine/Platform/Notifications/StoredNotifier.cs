using System.Text.Json;

namespace Gravenmoor.Engine.Platform;

/// <summary>
/// Keeps a schedule among the preferences and shows nothing. An entry counts as delivered once it is due.
/// </summary>
public sealed class StoredNotifier(Preferences preferences, TimeProvider calendar) : INotifier
{
    private const string Key = "notificationSchedule";

    private readonly HashSet<string> channels = [];

    public IReadOnlyCollection<PlannedNotification> All => Stored.Entries.Values;

    private Schedule Stored => field ??= Read();

    public void Register(NotificationChannel channel) => channels.Add(channel.Id);

    public int Send(PlannedNotification notification)
    {
        var id = ++Stored.LastId;
        Update(id, notification);
        return id;
    }

    public void Update(int id, PlannedNotification notification)
    {
        // As on any notification service, what is sent on an unknown channel is never delivered.
        if (channels.Contains(notification.Channel))
        {
            Stored.Entries[id] = notification;
        }

        Write();
    }

    public NotificationStatus StatusOf(int id) => Stored.Entries.GetValueOrDefault(id) switch
    {
        null => NotificationStatus.NotFound,
        var entry when entry.FireTime > calendar.GetLocalNow().DateTime => NotificationStatus.Scheduled,
        _ => NotificationStatus.Delivered,
    };

    public void Cancel(int id)
    {
        if (Stored.Entries.Remove(id))
        {
            Write();
        }
    }

    private Schedule Read() =>
        Json.TryRead<Schedule>(preferences.Text(Key)) is { Entries: not null } schedule ? schedule : new Schedule();

    private void Write() => preferences.Set(Key, JsonSerializer.Serialize(Stored, Json.Compact));

    private sealed class Schedule
    {
        public int LastId { get; set; }

        public Dictionary<int, PlannedNotification> Entries { get; set; } = [];
    }
}
