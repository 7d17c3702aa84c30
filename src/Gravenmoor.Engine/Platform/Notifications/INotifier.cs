namespace Gravenmoor.Engine.Platform;

public enum NotificationStatus
{
    Unavailable,
    NotFound,
    Scheduled,
    Delivered,
}

/// <summary>A message for the player at a later local time.</summary>
public sealed record PlannedNotification(
    string Title, string Text, DateTime FireTime, string Channel, string LargeIcon);

public sealed record NotificationChannel(string Id, string Name, string Description, int Importance);

/// <summary>The machine's service for notifications.</summary>
public interface INotifier
{
    void Register(NotificationChannel channel);

    /// <summary>Schedules a notification and returns its id.</summary>
    int Send(PlannedNotification notification);

    void Update(int id, PlannedNotification notification);

    NotificationStatus StatusOf(int id);

    void Cancel(int id);
}
