/*
 * Answers a request for a review with a log line, and with nothing while a fault is set.
 */
namespace Kestrix.Sandbox;

using Kestrix.Engine.Services;

public sealed class LocalStoreReview : StandIn, IStoreReview
{
    public void Request()
    {
        if (Works)
        {
            Log.Info("[Sandbox] -> A store review was requested.");
        }
    }
}
