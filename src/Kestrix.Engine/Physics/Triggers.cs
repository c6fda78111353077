/*
 * Compares the bodies inside each armed trigger with the Contacts kept from its last comparison,
 * and turns the difference into reports. Step runs FindInside and then QueueChanges for one
 * trigger at a time, because both work on the shared Inside list. Deliver starts only once the
 * last trigger has been compared, so nothing a listener does can alter a comparison of the same
 * step.
 */
namespace Kestrix.Engine.Physics;

/// <summary>
/// Finds what is inside each trigger, and only then tells the listeners, who may therefore change anything. Older
/// triggers report first: their exits, then their entries and stays, older bodies first.
/// </summary>
internal static class Triggers
{
    private static readonly BroadPhase Bodies = new();
    private static readonly List<int> Armed = [];
    private static readonly List<Contact> Inside = [];
    private static readonly Queue<Report> Reports = [];

    private static readonly Action<ITriggerListener, Collider> Enter = (to, body) => to.WhenTriggerEntered(body);
    private static readonly Action<ITriggerListener, Collider> Stay = (to, body) => to.WhenTriggerStayed(body);
    private static readonly Action<ITriggerListener, Collider> Exit = (to, body) => to.WhenTriggerExited(body);

    public static void Step()
    {
        var colliders = Collider.All.Refresh();
        Bodies.Index(colliders, Armed);
        foreach (var index in Armed)
        {
            FindInside(colliders[index], colliders);
            QueueChanges(colliders[index]);
        }

        Inside.Clear();
        while (Reports.TryDequeue(out var report))
        {
            Deliver(report);
        }
    }

    private static void FindInside(Collider trigger, ReadOnlySpan<Collider> colliders)
    {
        Inside.Clear();
        var (shape, position, reach) = (trigger.Shape, trigger.Transform.Position, trigger.Reach);
        foreach (var index in Bodies.Near(trigger))
        {
            var body = colliders[index];
            // The distance test goes first and spares a shape test: with reaches of 1.5 and 0.5, a
            // body 2.1 away is dropped without a call to Overlaps.
            if (Vector3.Distance(position, body.Transform.Position) <= reach + body.Reach && shape.Overlaps(body.Shape))
            {
                Inside.Add(new Contact(body));
            }
        }
    }

    private static void QueueChanges(Collider trigger)
    {
        var cursor = 0;
        foreach (var body in trigger.Contacts)
        {
            if (!Seek(Inside, body, ref cursor))
            {
                Reports.Enqueue(new Report(new Contact(trigger), body, Exit));
            }
        }

        // The first pass moved the cursor through Inside; this one walks trigger.Contacts from its
        // start. With ids 3, 5, 9 before and 5, 7, 9 now, 3 exits, 5 and 9 stay and 7 enters.
        cursor = 0;
        foreach (var body in Inside)
        {
            var wasInside = Seek(trigger.Contacts, body, ref cursor);
            Reports.Enqueue(new Report(new Contact(trigger), body, wasInside ? Stay : Enter));
        }

        // Both passes read the old contacts, so they are replaced only now.
        trigger.Contacts.Clear();
        trigger.Contacts.AddRange(Inside);
    }

    // Both lists run from oldest to youngest, so one pass compares them.
    private static bool Seek(List<Contact> contacts, Contact wanted, ref int cursor)
    {
        while (cursor < contacts.Count && contacts[cursor].Collider.InstanceId < wanted.Collider.InstanceId)
        {
            cursor++;
        }

        // The cursor stays on a match or on the first younger contact, ready for the next wanted
        // one.
        return cursor < contacts.Count && contacts[cursor] == wanted;
    }

    private static void Deliver(Report report)
    {
        var components = report.Trigger.Collider.SceneObject.Components;
        // Count and both IsCurrent checks are read again before each component, since the listener
        // just told may have changed them.
        for (var i = 0; i < components.Count && report.Trigger.IsCurrent && report.Body.IsCurrent; i++)
        {
            if (components[i] is ITriggerListener listener && components[i].IsLive)
            {
                Guard.Run((listener, report), static it => it.report.Tell(it.listener, it.report.Body.Collider));
            }
        }
    }

    private readonly record struct Report(Contact Trigger, Contact Body, Action<ITriggerListener, Collider> Tell);
}
