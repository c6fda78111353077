/*
 * Registers IPowerUpService, which PlayerInitStep needs, so persistence must come before this step
 * and the player after it.
 */
namespace Drovik.Core.Initialization;

using Drovik.Core.Utils;
using Drovik.Persistence;
using Drovik.Player.PlayerPowerUps;

public sealed class PowerUpServiceInitStep : InitStepConfig
{
    /// <summary>
    /// Set on the step itself, not fetched with Need as the persistence service is.
    /// </summary>
    public PowerUpResolver PowerUpResolver = null!;

    public override Task OrchestrableTask() =>
        Provide<IPowerUpService>(
            () => new PowerUpService(Need<IPersistenceService>(), PowerUpResolver),
            "Required services are not available from Service Locator."
        );
}
