namespace Drovik.Notifications;

/// <summary>Schedules reminders when the game goes to the background, and cancels them when it returns.</summary>
/// <remarks>Every method but <see cref="Initialize"/> throws until the service is <see cref="Initialized"/>.</remarks>
public interface INotificationsService : IDisposable
{
    NotificationsPlatform Platform { get; }

    /// <summary>The queue: what is yet to be shown, whether the operating system has it already or not.</summary>
    List<PendingNotification> PendingNotifications { get; }

    OperatingMode Mode { get; }

    /// <summary>Numbers the badges in the order of delivery, unless a notification has a number of its own.</summary>
    bool AutoBadging { get; }

    bool Initialized { get; }

    /// <summary>A notification has arrived while the game is in the foreground.</summary>
    event Action<PendingNotification>? LocalNotificationDelivered;

    /// <summary>The time of a notification has passed while it was in the queue.</summary>
    event Action<PendingNotification>? LocalNotificationExpired;

    /// <summary>Asks for permission, and starts whatever the answer is.</summary>
    IEnumerator<Wait> Initialize(Action? onInitialized);

    GameNotification CreateNotification();

    /// <param name="deliveryTime">In local time.</param>
    /// <returns>Null for a missing notification.</returns>
    PendingNotification? ScheduleNotification(GameNotification? notification, DateTime deliveryTime);

    void CancelNotification(int id);

    void CancelAllNotifications();

    /// <summary>Removes a delivered notification from the notification area.</summary>
    void DismissNotification(int id);

    void DismissAllNotifications();

    /// <summary>The notification through which the player opened the game, if any.</summary>
    GameNotification? GetLastNotification();
}
