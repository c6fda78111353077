namespace Drovik.Player;

using Drovik.Entities.Npc;
using Kestrix.Systems.Attributes;

/// <summary>
/// Which NPCs the creature holds, and which tentacles rest after a kill. Holding an NPC does not reserve its
/// tentacle's index: only a rest makes the next grab take another.
/// </summary>
internal sealed class Tentacles(Attribute tentacleAmount)
{
    private readonly List<Grip> attachedNpcs = [];
    private readonly Dictionary<int, double> tentacleCooldowns = [];

    public IReadOnlyList<Grip> Grips => attachedNpcs;

    /// <summary>A fractional amount admits one more: 2.5 tentacles hold three NPCs.</summary>
    public bool HasRoom => tentacleAmount.Value > attachedNpcs.Count;

    /// <summary>The room in the cargo that the held NPCs will take.</summary>
    public float ReservedAttachedCargoWeight
    {
        get
        {
            var total = 0f;
            foreach (var grip in attachedNpcs)
            {
                total += grip.Npc.Weight;
            }

            return total;
        }
    }

    public Grip? GripOn(Npc npc)
    {
        foreach (var grip in attachedNpcs)
        {
            if (grip.Npc == npc)
            {
                return grip;
            }
        }

        return null;
    }

    /// <summary>Takes hold with the first tentacle that is not resting, if there is one.</summary>
    public bool TryGrab(Npc npc, NpcActor actor)
    {
        for (var index = 0; index < tentacleAmount.Value; index++)
        {
            if (tentacleCooldowns.GetValueOrDefault(index) <= Time.Elapsed)
            {
                attachedNpcs.Add(new Grip(npc, actor, index));
                return true;
            }
        }

        return false;
    }

    public void Release(Grip grip) => attachedNpcs.Remove(grip);

    public void Rest(int index, float seconds) => tentacleCooldowns[index] = Time.Elapsed + seconds;

    /// <param name="Actor">Kept here because an NPC forgets its actor when it is disposed.</param>
    internal sealed record Grip(Npc Npc, NpcActor Actor, int TentacleIndex);
}
