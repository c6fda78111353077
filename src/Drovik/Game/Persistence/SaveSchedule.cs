namespace Drovik.Persistence;

using Kestrix;

/// <summary>
/// Besides the game's own save points, writes the record once a minute of play when anything in it has changed since
/// the last write, so that a crash or a power cut loses at most about a minute. The minute counts from the last write
/// of any kind, and a game in the background does not count it.
/// </summary>
internal sealed class SaveSchedule : IDisposable
{
    public const float Seconds = 60;

    private readonly PersistenceService service;
    private readonly ILifecycleFacade lifecycleFacade;
    private int seenRevision;
    private float sinceWrite;

    public SaveSchedule(PersistenceService service, ILifecycleFacade lifecycleFacade)
    {
        (this.service, this.lifecycleFacade) = (service, lifecycleFacade);
        seenRevision = service.GamePersistence.Revision;
        lifecycleFacade.OnUpdate += Update;
    }

    public void Dispose() => lifecycleFacade.OnUpdate -= Update;

    private void Update()
    {
        // Every write counts the revision up, so a new one means that the record has just been written.
        if (service.GamePersistence.Revision != seenRevision)
        {
            (seenRevision, sinceWrite) = (service.GamePersistence.Revision, 0);
            return;
        }

        sinceWrite += Time.UnscaledDelta;
        if (sinceWrite < Seconds)
        {
            return;
        }

        sinceWrite = 0;

        // A save of its own accord must not end the frame's other updates, which share its raise.
        try
        {
            service.SaveAllIfChanged();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
