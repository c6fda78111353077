namespace Kestrix.Engine.Physics;

/// <summary>Narrows all bodies down to the few that may touch a trigger.</summary>
internal sealed class BroadPhase
{
    private const float CellSize = 4;

    /// <summary>Bodies that reach further are few, and are offered to every trigger.</summary>
    private const float SmallReach = 2;

    private readonly PointGrid smallBodies = new(CellSize);
    private readonly List<int> largeBodies = [];
    private readonly List<int> candidates = [];

    public void Index(ReadOnlySpan<Collider> colliders)
    {
        smallBodies.Clear();
        largeBodies.Clear();
        for (var i = 0; i < colliders.Length; i++)
        {
            if (colliders[i].IsTrigger)
            {
                continue;
            }

            if (colliders[i].Reach <= SmallReach)
            {
                smallBodies.Add(i, colliders[i].Transform.Position.XZ());
            }
            else
            {
                largeBodies.Add(i);
            }
        }
    }

    /// <summary>Places in the indexed span, in ascending order. The list is reused by the next call.</summary>
    public List<int> Near(Collider trigger)
    {
        candidates.Clear();
        candidates.AddRange(largeBodies);
        smallBodies.Collect(trigger.Transform.Position.XZ(), trigger.Reach + SmallReach, candidates);
        candidates.Sort();
        return candidates;
    }
}
