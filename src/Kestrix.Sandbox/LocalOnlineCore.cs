/*
 * Answers an initialization in the next frame, turning a refusal into an IOException that names
 * the environment; a silent fault leaves it pending for good.
 */
namespace Kestrix.Sandbox;

using Kestrix.Engine.Services;

public sealed class LocalOnlineCore : StandIn, IOnlineCore
{
    public async Task Initialize(string environment)
    {
        if (!await Answer())
        {
            throw new IOException($"The online services refused the environment \"{environment}\".");
        }
    }
}
