namespace Drovik.Core;

/// <summary>Marks an object as reacting to the creature's nearness. It has no behaviour of its own.</summary>
public sealed class PlayerProximityActor : Component;
