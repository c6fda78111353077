namespace Kestrix.Sandbox;

/// <summary>A local stand-in for an outside service, which can be told to misbehave as the real one may.</summary>
public abstract class StandIn
{
    /// <summary>Judged when an answer falls due, so it also affects a request that is under way.</summary>
    public Fault Fault { get; set; }

    /// <summary>Whether a request would succeed right now.</summary>
    protected virtual bool Works => Fault == Fault.None;

    /// <summary>
    /// Ends in the next frame with whether the request succeeded, or never when the service is silent.
    /// </summary>
    protected async Task<bool> Answer()
    {
        await Wait.NextFrame;
        return Fault == Fault.Silent ? await new TaskCompletionSource<bool>().Task : Works;
    }
}

public enum Fault
{
    None,

    /// <summary>Requests are answered with a failure.</summary>
    Fail,

    /// <summary>Requests are never answered.</summary>
    Silent,
}
