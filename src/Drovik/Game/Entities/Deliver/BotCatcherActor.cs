namespace Drovik.Entities.Deliver;

/// <summary>Tags an object as a catching bot. No rule looks for it.</summary>
public sealed class BotCatcherActor : Component;
