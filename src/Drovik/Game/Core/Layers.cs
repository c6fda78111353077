namespace Drovik.Core;

public static class Layers
{
    /// <summary>The creature's body.</summary>
    public static readonly Layer Player = new("Player");

    /// <summary>The bodies of whatever the creature can catch.</summary>
    public static readonly Layer Npc = new("Npc");
}
