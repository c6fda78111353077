namespace Drovik.Core;

using Kestrix.Engine.Physics;

/// <summary>
/// Reports the actors of one kind that enter and leave the trigger on its object. Reports come from the frame's
/// update, half of those waiting at a time, so that a crowd is spread over several frames.
/// </summary>
public abstract class ActorProximityDetector<TActor> : Component, ITriggerListener
    where TActor : Component
{
    private readonly List<TActor> overlappingActors = [];

    // One list for both directions keeps each actor's entries and exits in the order in which they happened.
    private readonly List<(TActor Actor, bool IsEntry)> waiting = [];

    public event Action<TActor>? OnActorEntered;

    public event Action<TActor>? OnActorExited;

    /// <summary>A new list of the actors that have been reported inside.</summary>
    public List<TActor> OverlappingActors
    {
        get { return [.. Inside]; }
    }

    /// <summary>
    /// The actors that have been reported inside, without a copy: to be read at once, and not while reports go on.
    /// </summary>
    public IReadOnlyList<TActor> Inside
    {
        get
        {
            overlappingActors.RemoveAll(static actor => !actor.Exists());
            return overlappingActors;
        }
    }

    public bool IsInside(TActor? actor) => actor.Exists() && overlappingActors.Contains(actor);

    /// <summary>
    /// Forgets an actor that vanished without leaving, along with whatever waits to be reported of it.
    /// </summary>
    public void ReportAsDestroyed(TActor actor, bool shouldCallTriggerExit)
    {
        waiting.RemoveAll(crossing => crossing.Actor == actor);
        if (overlappingActors.Remove(actor) && shouldCallTriggerExit)
        {
            OnActorExited?.Invoke(actor);
        }
    }

    public void WhenTriggerEntered(Collider body) => Note(body, isEntry: true);

    public void WhenTriggerExited(Collider body) => Note(body, isEntry: false);

    protected override void Update()
    {
        ReportHalf(isEntry: true);
        ReportHalf(isEntry: false);
    }

    private void Note(Collider body, bool isEntry)
    {
        if (body.Get<TActor>() is { } actor)
        {
            waiting.Add((actor, isEntry));
        }
    }

    private void ReportHalf(bool isEntry)
    {
        for (var reported = 0; CountWaiting(isEntry, out var oldest) > reported; )
        {
            // An actor's earlier crossing in the other direction must go first.
            var index = 0;
            while (waiting[index].Actor != waiting[oldest].Actor)
            {
                index++;
            }

            reported += index == oldest ? 1 : 0;
            Report(index);
        }
    }

    private int CountWaiting(bool isEntry, out int oldest)
    {
        var count = 0;
        oldest = -1;
        for (var i = waiting.Count - 1; i >= 0; i--)
        {
            if (waiting[i].IsEntry == isEntry)
            {
                (count, oldest) = (count + 1, i);
            }
        }

        return count;
    }

    private void Report(int index)
    {
        var (actor, isEntry) = waiting[index];
        waiting.RemoveAt(index);
        overlappingActors.Remove(actor);
        if (isEntry)
        {
            overlappingActors.Add(actor);
        }

        (isEntry ? OnActorEntered : OnActorExited)?.Invoke(actor);
    }
}
