namespace Kestrix;

/// <summary>
/// An event for a crowd of subscribers that come and go. It behaves as a delegate does, but a delegate would allocate
/// a copy of the whole list at every removal. A handler must not raise it.
/// </summary>
internal sealed class FrameEvent
{
    private readonly List<Action> handlers = [];
    private readonly List<Action> snapshot = [];
    private bool hasChanged;

    public void Add(Action? handler)
    {
        if (handler is not null)
        {
            handlers.Add(handler);
            hasChanged = true;
        }
    }

    public void Remove(Action? handler)
    {
        if (handler is not null && handlers.LastIndexOf(handler) is >= 0 and var index)
        {
            handlers.RemoveAt(index);
            hasChanged = true;
        }
    }

    public void Raise()
    {
        if (hasChanged)
        {
            hasChanged = false;
            snapshot.Clear();
            snapshot.AddRange(handlers);
        }

        foreach (var handler in snapshot)
        {
            handler();
        }
    }
}
