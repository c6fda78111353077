/*
 * Keeps a list of scheduled notifications in step with its file and moves each to the delivered
 * list once its time has come. The constructor loads what is still ahead and starts a loop that
 * looks for due entries about once a second. Schedule is ignored while a fault is set, whereas
 * cancelling and delivery go on. Delivered notifications and the badge live in memory and do not
 * outlast the run.
 */
namespace Kestrix.Sandbox;

using Kestrix.Engine.Services;

/// <summary>Keeps the schedule in <c>notifications.json</c>, and delivers what falls due while the game runs.</summary>
public sealed class LocalNotificationCentre : StandIn, INotificationCentre
{
    public const string FileName = "notifications.json";

    private const double SecondsBetweenChecks = 1;

    private readonly JsonFile<List<ScheduledNotification>> file = new(FileName);
    private readonly List<ScheduledNotification> scheduled;
    private readonly List<Notification> delivered = [];
    /// <summary>
    /// The id of the channel opened last, stamped on each entry scheduled from then on.
    /// </summary>
    private string? channel;

    public LocalNotificationCentre()
    {
        // What fell due while the game was closed had nobody to show it.
        scheduled = file.Read()?.FindAll(entry => entry is { IsDue: false }) ?? [];
        // Not awaited, as the loop has no end. The schedule has to be loaded by now, since the
        // loop reads it.
        DeliverWhenDue().Forget();
    }

    public event Action<Notification>? Received;

    public Notification? OpenedBy => null;

    public IReadOnlyList<ScheduledNotification> Scheduled => scheduled;

    /// <summary>The notification area: delivered and not dismissed.</summary>
    public IReadOnlyList<Notification> Delivered => delivered;

    public int Badge { get; private set; }

    public void OpenChannel(string id, string name, string description) => channel = id;

    public Task<bool> RequestPermission() => Answer();

    public void Schedule(Notification notification, DateTime localDeliveryTime)
    {
        if (!Works)
        {
            return;
        }

        // Without an id of its own, a notification gets the lowest one that no scheduled entry
        // has: with 1 and 3 taken, it gets 2.
        var id = notification.Id ?? Enumerable.Range(1, int.MaxValue).First(IsFree);
        // Scheduling under an id already in use replaces the earlier entry.
        scheduled.RemoveAll(entry => entry.Notification.Id == id);
        scheduled.Add(new ScheduledNotification(channel, localDeliveryTime, notification with { Id = id }));
        file.Write(scheduled);
    }

    public void Cancel(int id) => Unschedule(entry => entry.Notification.Id == id);

    public void CancelAll() => Unschedule(_ => true);

    public void Dismiss(int id) => delivered.RemoveAll(notification => notification.Id == id);

    public void DismissAll() => delivered.Clear();

    public void ClearBadge() => Badge = 0;

    private bool IsFree(int id) => !scheduled.Exists(entry => entry.Notification.Id == id);

    private void Unschedule(Predicate<ScheduledNotification> match)
    {
        // The file is written only when an entry has really gone, so cancelling an unknown id
        // costs no write.
        if (scheduled.RemoveAll(match) > 0)
        {
            file.Write(scheduled);
        }
    }

    private async Task DeliverWhenDue()
    {
        while (true)
        {
            await Wait.UnscaledSeconds(SecondsBetweenChecks);
            // Searched afresh after each delivery, because Deliver removes the entry and a
            // listener may schedule or cancel meanwhile, which would break an enumeration of the
            // list.
            while (scheduled.Find(static entry => entry.IsDue) is { } due)
            {
                Deliver(due);
            }
        }
    }

    private void Deliver(ScheduledNotification due)
    {
        // Has to come off the schedule, or the loop in DeliverWhenDue would find the same entry
        // again without end.
        Unschedule(due.Equals);
        delivered.Add(due.Notification);
        // Replaces the badge with the notification's own number and does not add to it.
        Badge = due.Notification.Badge;
        Log.Info($"[Sandbox] -> Notification: {due.Notification.Title}: {due.Notification.Text}");
        Guard.Raise(Received, due.Notification);
    }
}
