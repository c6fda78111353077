/*
 * Binds Resolver to power-up names and assets, under the interface that PlayerInitStep asks for.
 */
namespace Drovik.Core.Utils;

using Drovik.Player.PlayerPowerUps;

public interface IPowerUpResolver : IResolver<PowerUpName, PowerUpConfig>;

public sealed class PowerUpResolver : Resolver<PowerUpName, PowerUpConfig>, IPowerUpResolver;
