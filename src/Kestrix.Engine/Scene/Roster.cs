namespace Kestrix.Engine;

using System.Runtime.InteropServices;

/// <summary>
/// The live components that one system visits, in hook order. A component enrols when it is enabled and drops out by
/// itself; the list changes only in <see cref="Refresh"/>, so a visit may create, disable or destroy anything.
/// </summary>
/// <remarks>Meant for a static field: it empties itself when the engine stops.</remarks>
internal sealed class Roster<T>
    where T : Component
{
    private static readonly Comparer<T> InHookOrder = Comparer<T>.Create(
        static (a, b) => (a.HookOrder, a.InstanceId).CompareTo((b.HookOrder, b.InstanceId))
    );

    private readonly List<T> members = [];
    private readonly List<T> newcomers = [];
    private readonly HashSet<T> enrolled = [];

    private readonly Func<T, bool>? isWanted;

    /// <param name="isWanted">
    /// When given, a member for which it is false drops out too, and has to enrol again to be visited: so that a pass
    /// over many idle components does not touch them.
    /// </param>
    public Roster(Func<T, bool>? isWanted = null)
    {
        this.isWanted = isWanted;
        StaticState.ResetOnStop(() =>
        {
            members.Clear();
            newcomers.Clear();
            enrolled.Clear();
        });
    }

    public void Enrol(T component)
    {
        if (enrolled.Add(component))
        {
            newcomers.Add(component);
        }
    }

    /// <summary>Admits the newcomers, drops whoever is no longer live or wanted, and returns the rest.</summary>
    public ReadOnlySpan<T> Refresh()
    {
        foreach (var newcomer in newcomers)
        {
            members.Insert(~members.BinarySearch(newcomer, InHookOrder), newcomer);
        }

        newcomers.Clear();

        var all = CollectionsMarshal.AsSpan(members);
        var kept = 0;
        for (var i = 0; i < all.Length; i++)
        {
            if (!all[i].IsLive || isWanted?.Invoke(all[i]) == false)
            {
                enrolled.Remove(all[i]);
            }
            else if (kept++ != i)
            {
                all[kept - 1] = all[i];
            }
        }

        members.RemoveRange(kept, all.Length - kept);
        return CollectionsMarshal.AsSpan(members);
    }

    /// <summary>
    /// Refreshes only when newcomers pile up: enough for a roster that may go unread for a long time.
    /// </summary>
    public void RefreshIfCrowded()
    {
        if (newcomers.Count > members.Count / 8)
        {
            Refresh();
        }
    }

    /// <summary>Visits the members as of the last refresh that are still live, logging what a visit throws.</summary>
    public void Visit(Action<T> visit)
    {
        for (var i = 0; i < members.Count; i++)
        {
            if (members[i].IsLive)
            {
                Guard.Run(members[i], visit);
            }
        }
    }

    public void RefreshAndVisit(Action<T> visit)
    {
        Refresh();
        Visit(visit);
    }
}
