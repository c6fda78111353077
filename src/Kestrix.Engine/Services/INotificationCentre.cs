namespace Kestrix.Engine.Services;

/// <summary>The system's local notifications.</summary>
public interface INotificationCentre
{
    /// <summary>Raised for a notification that falls due while the game runs.</summary>
    event Action<Notification>? Received;

    /// <summary>The notification through which the player opened the game, if any.</summary>
    Notification? OpenedBy { get; }

    void OpenChannel(string id, string name, string description);

    /// <summary>Ends with whether the player allows notifications.</summary>
    Task<bool> RequestPermission();

    /// <summary>
    /// Replaces a scheduled notification of the same identifier, and assigns one where it is missing.
    /// </summary>
    void Schedule(Notification notification, DateTime localDeliveryTime);

    void Cancel(int id);

    void CancelAll();

    /// <summary>Removes a delivered notification from the notification area.</summary>
    void Dismiss(int id);

    void DismissAll();

    void ClearBadge();
}
