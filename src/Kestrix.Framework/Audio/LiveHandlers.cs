namespace Kestrix.Orlune;

/// <summary>The handlers of someone's sounds. One drops out when it goes back to the pool for others.</summary>
internal sealed class LiveHandlers
{
    private readonly List<AudioHandler> handlers = [];

    public void Add(AudioHandler handler)
    {
        handlers.Add(handler);
        handler.OnDispose += disposed => handlers.Remove(disposed);
    }

    public void Clear() => handlers.Clear();

    public bool Any(Predicate<AudioHandler> match) => handlers.Exists(match);

    /// <summary>Acts on the matching handlers, newest first. The action may end their sounds.</summary>
    public void ForEach(Predicate<AudioHandler> match, Action<AudioHandler> action)
    {
        var matching = handlers.FindAll(match);
        matching.Reverse();
        matching.ForEach(action);
    }
}
