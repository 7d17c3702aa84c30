/*
 * Keeps a map from message text to the id the notifier gave out, so that a later call can move or
 * cancel what is waiting. The first frame reads the map back from the preferences, cancels all it
 * names and schedules the reminders anew. Later sends and cancels look up the same map by the
 * exact text.
 */
using System.Text.Json;

namespace Gravenmoor.Game.Core;

/// <summary>Schedules notifications, one for each message text, and remembers their ids from run to run.</summary>
public sealed class LocalNotificationController : KeptService<LocalNotificationController>
{
    /// <summary>
    /// Also the key by which OnAppResumed cancels it, so a notification sent with any other wording
    /// would stay.
    /// </summary>
    public const string IdleFullMessage =
        "I've collected some Monster Essences for you while you were away. Come and claim them whenever you're ready!";

    public const string BountyResetMessage =
        "A new bounty has been posted. Sounds like a big one! Ready for the challenge?";

    private const string Key = "NotificationID";
    private const string LargeIcon = "icon_0";

    private static readonly NotificationChannel Channel =
        new("channel_id", "Default Channel", "Generic notifications", Importance: 3);

    /// <summary>The come-back messages, by their delay in seconds from each start.</summary>
    public required Dictionary<int, string> reminders;

    private Dictionary<string, int> notificationId = [];

    public static LocalNotificationController instance => Kept;

    private INotifier Notifier => World.Slots.Get<INotifier>();

    /// <summary>
    /// Schedules a message, or moves it if it is waiting. One that was delivered is only cleared away.
    /// </summary>
    public void SendNotification(string title, string message, int timeDelay)
    {
        // Local wall-clock time: a delay of 3600 asked for at 14:00 gives 15:00.
        var fireTime = World.Calendar.GetLocalNow().DateTime.AddSeconds(timeDelay);
        var notification = new PlannedNotification(title, message, fireTime, Channel.Id, LargeIcon);
        // A text that isn't in the map counts as NotFound, so the notifier is asked only about ids
        // from the map.
        switch (notificationId.TryGetValue(message, out var id) ? Notifier.StatusOf(id) : NotificationStatus.NotFound)
        {
            case NotificationStatus.NotFound:
                notificationId[message] = Notifier.Send(notification);
                break;
            case NotificationStatus.Scheduled:
                Notifier.Update(id, notification);
                break;
            case NotificationStatus.Delivered:
                Notifier.Cancel(id);
                break;
        }

        World.Preferences.Set(Key, JsonSerializer.Serialize(notificationId, Json.Compact));
        World.Log.Information("Notification Sent: {Message:l}", message);
    }

    public void CancelNotification(string message)
    {
        if (notificationId.Remove(message, out var id))
        {
            Notifier.Cancel(id);
            World.Log.Information("Notification Cancel: {Message:l}", message);
        }
    }

    /// <summary>
    /// Works on a copy of the keys, since each cancel removes its entry from the map.
    /// </summary>
    public void CancelAllNotification() => notificationId.Keys.ToList().ForEach(CancelNotification);

    protected override void OnFirstFrame()
    {
        Notifier.Register(Channel);
        notificationId = Json.TryRead<Dictionary<string, int>>(World.Preferences.Text(Key)) ?? [];
        // Must come after the map is read, or last run's ids would be unknown here. It empties the
        // map, so the reminders below are sent as new, with delays counted from this start.
        CancelAllNotification();
        foreach (var (delay, message) in reminders)
        {
            SendNotification("Gravenmoor", message, delay);
        }
    }

    protected override void OnAppResumed()
    {
        CancelNotification(IdleFullMessage);
        CancelNotification(BountyResetMessage);
    }
}
