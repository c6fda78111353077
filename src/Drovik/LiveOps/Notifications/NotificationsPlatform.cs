/*
 * Converts between the game's GameNotification and the records of the system's notification
 * centre: scheduling turns one into the other, while arrivals and the notification that opened the
 * game go the opposite way. Constructing it opens the channel and subscribes to arrivals; Dispose
 * ends that subscription.
 */
namespace Drovik.Notifications;

using Kestrix.Engine.Services;

/// <summary>The game's channel at the system's notification centre.</summary>
public sealed class NotificationsPlatform : IDisposable
{
    public NotificationsPlatform(string channelId, string channelName, string channelDescription)
    {
        Centre.OpenChannel(channelId, channelName, channelDescription);
        Centre.Received += OnReceived;
    }

    public event Action<GameNotification>? NotificationReceived;

    public INotificationCentre Centre { get; } = Outside.Services.Notifications;

    public GameNotification? OpenedBy => Centre.OpenedBy is { } record ? GameNotification.From(record) : null;

    public void Schedule(GameNotification notification, DateTime deliveryTime) =>
        Centre.Schedule(notification.ToRecord(), deliveryTime);

    public void Dispose() => Centre.Received -= OnReceived;

    private void OnReceived(Notification record) => NotificationReceived?.Invoke(GameNotification.From(record));
}
