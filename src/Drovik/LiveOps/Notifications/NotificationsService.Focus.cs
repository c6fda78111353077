/*
 * Moves notifications between the in-memory queue, the operating system and the save game as focus
 * changes. Losing focus adds the retention reminders, hands over the queue if the mode queues,
 * then stores what the next return needs. Gaining focus, or initializing, rebuilds the queue from
 * that stored list.
 */
namespace Drovik.Notifications;

// What happens when the player leaves the game and returns to it.
public partial class NotificationsService
{
    private bool Queues => Mode.HasFlag(OperatingMode.Queue);

    private bool Clears => Mode.HasFlag(OperatingMode.ClearOnForegrounding);

    private bool Reschedules => Mode.HasFlag(OperatingMode.RescheduleAfterClearing);

    private void OnApplicationFocused(bool hasFocus)
    {
        isInForeground = hasFocus;
        if (hasFocus)
        {
            OnForegrounding();
        }
        else
        {
            OnBackgrounding();
        }
    }

    private void OnForegrounding()
    {
        PendingNotifications.Clear();
        Platform.Centre.ClearBadge();
        var upcoming =
            persistence.GamePersistence.PendingNotifications?.FindAll(saved => saved.DeliveryTime > Time.DeviceLocalNow)
            ?? [];
        if (!Clears)
        {
            // These are still with the operating system, so they are only listed again; scheduling
            // them would hand them over twice.
            PendingNotifications.AddRange(upcoming);
            return;
        }

        Platform.Centre.CancelAll();
        if (Reschedules)
        {
            upcoming.ForEach(saved => ScheduleNotification(saved.Notification, saved.DeliveryTime)?.Reschedule = true);
        }
    }

    private void OnBackgrounding()
    {
        foreach (var reminder in config.RetentionNotifications)
        {
            ScheduleNotification(reminder.GameNotification, reminder.TriggerDateTime);
        }

        if (Queues)
        {
            HandOverQueue();
        }

        // In clearing modes only entries flagged Reschedule can be kept. The reminders added above
        // carry no flag, so each departure makes them afresh.
        persistence.GamePersistence.PendingNotifications = PendingNotifications.FindAll(pending =>
            pending.Scheduled && (!Clears || (Reschedules && pending.Reschedule))
        );
    }

    private void HandOverQueue()
    {
        var earliest = Time.DeviceLocalNow + MinimumNotificationTime;
        PendingNotifications.RemoveAll(pending => !pending.Scheduled && pending.DeliveryTime < earliest);

        var numbersBadges = AutoBadging && PendingNotifications.TrueForAll(each => each.Notification.BadgeNumber == 0);
        if (numbersBadges)
        {
            PendingNotifications.Sort((a, b) => a.DeliveryTime.CompareTo(b.DeliveryTime));
        }

        var waiting = PendingNotifications.FindAll(pending => !pending.Scheduled);
        // Badges follow the delivery order although the hand-over runs backwards: three waiting
        // entries due in 1, 2 and 3 hours get 1, 2 and 3.
        for (var i = waiting.Count - 1; i >= 0; i--)
        {
            var notification = waiting[i].Notification;
            var ownBadge = notification.BadgeNumber;
            notification.BadgeNumber = numbersBadges ? i + 1 : ownBadge;
            Platform.Schedule(notification, waiting[i].DeliveryTime);
            waiting[i].Schedule();
            // Put back, since a number left here would fail the check for zero badges next time
            // and stop the automatic numbering.
            notification.BadgeNumber = ownBadge;
        }
    }
}
