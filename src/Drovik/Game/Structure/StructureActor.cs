namespace Drovik.Structure;

using Drovik.Entities.Actor;

/// <summary>A fixed part of the world: a spawner, a delivery place, a shop, a farm, a gate or a quest giver.</summary>
public abstract class StructureActor : WorldActor
{
    /// <summary>Unique in the world. The save game keys farms and spawners by it.</summary>
    public string Id = "";
}
