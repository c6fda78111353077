namespace Drovik.Notifications;

/// <summary>A notification that is yet to be shown. The save game rebuilds it through the constructor.</summary>
public sealed class PendingNotification(GameNotification notification, DateTime deliveryTime, bool scheduled)
{
    /// <summary>It came back from the save game, and returns there once it is scheduled again.</summary>
    public bool Reschedule { get; set; }

    /// <summary>It has been handed to the operating system.</summary>
    public bool Scheduled { get; private set; } = scheduled;

    public GameNotification Notification { get; } =
        notification ?? throw new ArgumentNullException(nameof(notification));

    /// <summary>In local time.</summary>
    public DateTime DeliveryTime { get; } = deliveryTime;

    public void Schedule() => Scheduled = true;
}
