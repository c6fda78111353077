/*
 * Keeps a queue of local notifications in step with the operating system, and tells listeners when
 * one arrives or its time passes. Initialize must finish first: it awaits the permission request,
 * loads the saved queue, and subscribes to updates and focus changes. In a queueing mode,
 * scheduling only adds to PendingNotifications, and losing focus hands the entries over; otherwise
 * each goes to the platform at once. The focus handling shares that list and isInForeground.
 */
namespace Drovik.Notifications;

using System.Globalization;
using Drovik.Persistence;
using Kestrix;

/// <inheritdoc cref="INotificationsService"/>
public partial class NotificationsService : INotificationsService
{
    /// <summary>What is due sooner than this when the game goes to the background is not worth showing.</summary>
    public static readonly TimeSpan MinimumNotificationTime = TimeSpan.FromSeconds(2);

    private readonly ILifecycleFacade lifecycle;
    private readonly NotificationsConfig config;
    private readonly IPersistenceService persistence;
    private bool isInForeground = true;

    public NotificationsService(ILifecycleFacade lifecycle, NotificationsConfig config, IPersistenceService persistence)
    {
        this.lifecycle = lifecycle;
        this.config = config;
        this.persistence = persistence;
        Mode = config.Mode;
        Platform = new(config.AndroidChannelId, config.AndroidChannelName, config.AndroidChannelDescription);
        Platform.NotificationReceived += OnNotificationReceived;
    }

    public event Action<PendingNotification>? LocalNotificationDelivered;

    public event Action<PendingNotification>? LocalNotificationExpired;

    public NotificationsPlatform Platform { get; }

    public List<PendingNotification> PendingNotifications { get; } = [];

    public OperatingMode Mode { get; }

    public bool AutoBadging => true;

    public bool Initialized { get; private set; }

    public virtual IEnumerator<Wait> Initialize(Action? onInitialized)
    {
        if (Initialized)
        {
            Log.Error("NotificationsManager already initialized.");
        }

        var permission = Platform.Centre.RequestPermission();
        yield return Wait.Until(() => permission.IsCompleted);

        // Set first, because coming to the foreground schedules the saved notifications again.
        Initialized = true;
        // Starting counts as a return to the game: the saved queue is loaded before updates and
        // focus changes can touch it.
        OnForegrounding();
        lifecycle.OnUpdate += Update;
        lifecycle.OnApplicationFocused += OnApplicationFocused;
        onInitialized?.Invoke();
    }

    public virtual GameNotification CreateNotification()
    {
        RequireInitialized();
        return new GameNotification();
    }

    public virtual PendingNotification? ScheduleNotification(GameNotification? notification, DateTime deliveryTime)
    {
        RequireInitialized();
        if (notification is null)
        {
            return null;
        }

        if (Queues)
        {
            // Given now so that the entry can be found and cancelled while it waits; an id that it
            // already has, such as one from the save game, stays.
            notification.Id ??= UnusedId();
        }
        else
        {
            Platform.Schedule(notification, deliveryTime);
        }

        // Without a queue it has just been handed over, so it starts out as scheduled.
        var pending = new PendingNotification(notification, deliveryTime, scheduled: !Queues);
        PendingNotifications.Add(pending);
        return pending;
    }

    /// <summary>
    /// The entry may be with the operating system, in the queue or in both, so both are dealt with.
    /// </summary>
    public virtual void CancelNotification(int id)
    {
        RequireInitialized();
        Platform.Centre.Cancel(id);
        if (FindPending(id) is { } pending)
        {
            PendingNotifications.Remove(pending);
        }
    }

    public virtual void CancelAllNotifications()
    {
        RequireInitialized();
        Platform.Centre.CancelAll();
        PendingNotifications.Clear();
    }

    public virtual void DismissNotification(int id)
    {
        RequireInitialized();
        Platform.Centre.Dismiss(id);
    }

    public virtual void DismissAllNotifications()
    {
        RequireInitialized();
        Platform.Centre.DismissAll();
    }

    public virtual GameNotification? GetLastNotification()
    {
        RequireInitialized();
        return Platform.OpenedBy;
    }

    public virtual void Dispose()
    {
        Platform.NotificationReceived -= OnNotificationReceived;
        Platform.Dispose();
        isInForeground = false;
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// Expires overdue entries, in queueing modes only. Walking backwards keeps the index valid
    /// after a removal, and Math.Min covers listeners that remove more: at i = 5 with the queue
    /// emptied, the next i is Math.Min(5, 0) - 1 = -1, which ends the loop.
    /// </summary>
    protected virtual void Update()
    {
        // A listener may cancel notifications, and so shorten the queue.
        for (var i = PendingNotifications.Count - 1; Queues && i >= 0; i = Math.Min(i, PendingNotifications.Count) - 1)
        {
            var pending = PendingNotifications[i];
            if (pending.DeliveryTime < Time.DeviceLocalNow)
            {
                PendingNotifications.RemoveAt(i);
                LocalNotificationExpired?.Invoke(pending);
            }
        }
    }

    /// <summary>
    /// Does nothing in the background or when no entry has the id. The entry is removed only after
    /// the event, so listeners still find it in the queue, unlike in Update.
    /// </summary>
    private void OnNotificationReceived(GameNotification received)
    {
        if (isInForeground && FindPending(received.Id) is { } pending)
        {
            LocalNotificationDelivered?.Invoke(pending);
            PendingNotifications.Remove(pending);
        }
    }

    private PendingNotification? FindPending(int? id) => PendingNotifications.Find(each => each.Notification.Id == id);

    /// <summary>A hash of the time, stepped past those that were queued in the same instant.</summary>
    private int UnusedId()
    {
        var stamp = Time.DeviceLocalNow.ToString("yyMMddHHmmssffffff", CultureInfo.InvariantCulture);
        // Each character's code is added to 31 times the hash so far: a stamp starting with 25
        // gives 50 * 31 + 53 = 1603 after two digits. The mask clears the sign bit, so the id is
        // not negative.
        var id = stamp.Aggregate(0, (hash, digit) => hash * 31 + digit) & int.MaxValue;
        while (FindPending(id) is not null)
        {
            // The mask makes the step after int.MaxValue wrap to 0.
            id = (id + 1) & int.MaxValue;
        }

        return id;
    }

    private void RequireInitialized()
    {
        if (!Initialized)
        {
            throw new InvalidOperationException("Must call Initialize() first.");
        }
    }
}
