namespace Kestrix.Sandbox;

using Kestrix.Engine.Services;

/// <summary>A local stand-in for an outside service, which can be told to misbehave as the real one may.</summary>
/// <param name="network">Given for a service that cannot work offline.</param>
public abstract class StandIn(INetwork? network = null)
{
    /// <summary>Judged when an answer falls due, so it also affects a request that is under way.</summary>
    public Fault Fault { get; set; }

    protected bool IsOffline => network is { IsReachable: false };

    /// <summary>Whether a request would succeed right now.</summary>
    protected bool Works => Fault == Fault.None && !IsOffline;

    /// <summary>
    /// Ends in the next frame with whether the request succeeded, or never when the service is silent.
    /// <exception cref="IOException">The service is told to throw.</exception>
    /// </summary>
    protected async Task<bool> Answer()
    {
        await Wait.NextFrame;
        return Fault switch
        {
            Fault.Silent => await new TaskCompletionSource<bool>().Task,
            Fault.Throw => throw new IOException($"The {GetType().Name} broke down."),
            _ => Works,
        };
    }

    protected async Task<DependencyStatus> AnswerWithStatus() =>
        await Answer() ? DependencyStatus.Available : DependencyStatus.Unavailable;
}
