namespace Drovik.Notifications;

public sealed class NotificationsConfig : ConfigAsset
{
    public string AndroidChannelId = "";
    public string AndroidChannelName = "";
    public string AndroidChannelDescription = "";
    public OperatingMode Mode = OperatingMode.QueueClearAndReschedule;

    /// <summary>Scheduled each time that the game goes to the background.</summary>
    public List<RetentionScheduledNotification> RetentionNotifications = [];
}
