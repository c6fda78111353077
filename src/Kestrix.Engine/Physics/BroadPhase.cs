namespace Kestrix.Engine.Physics;

/// <summary>Narrows all bodies down to the few that may touch a trigger, of the layers that it sees.</summary>
internal sealed class BroadPhase
{
    private const float CellSize = 4;

    /// <summary>Bodies that reach further are few, and are offered to every trigger that sees their layer.</summary>
    private const float SmallReach = 2;

    // One grid a layer, so that a trigger never walks through a crowd that it cannot see. Layers are few.
    private readonly List<(Layer Layer, PointGrid Bodies)> smallBodies = [];
    private readonly List<(int Index, Layer Layer)> largeBodies = [];
    private readonly List<int> candidates = [];

    /// <summary>Sorts the bodies into place, and lists the triggers in the same pass, in ascending order.</summary>
    public void Index(ReadOnlySpan<Collider> colliders, List<int> triggers)
    {
        triggers.Clear();
        foreach (var (_, grid) in smallBodies)
        {
            grid.Clear();
        }

        largeBodies.Clear();
        for (var i = 0; i < colliders.Length; i++)
        {
            var body = colliders[i];
            if (body.IsTrigger)
            {
                triggers.Add(i);
                continue;
            }

            if (body.Reach <= SmallReach)
            {
                GridOf(body.SceneObject.Layer).Add(i, body.Transform.Position.XZ());
            }
            else
            {
                largeBodies.Add((i, body.SceneObject.Layer));
            }
        }
    }

    /// <summary>Places in the indexed span, in ascending order. The list is reused by the next call.</summary>
    public List<int> Near(Collider trigger)
    {
        candidates.Clear();
        foreach (var (index, layer) in largeBodies)
        {
            if (trigger.Sees.Contains(layer))
            {
                candidates.Add(index);
            }
        }

        var (centre, reach) = (trigger.Transform.Position.XZ(), trigger.GroundReach + SmallReach);
        foreach (var (layer, grid) in smallBodies)
        {
            if (trigger.Sees.Contains(layer))
            {
                grid.Collect(centre, reach, candidates);
            }
        }

        candidates.Sort();
        return candidates;
    }

    private PointGrid GridOf(Layer layer)
    {
        foreach (var (known, grid) in smallBodies)
        {
            if (known == layer)
            {
                return grid;
            }
        }

        smallBodies.Add((layer, new PointGrid(CellSize)));
        return smallBodies[^1].Bodies;
    }
}
