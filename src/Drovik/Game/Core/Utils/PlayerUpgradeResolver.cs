/*
 * Binds Resolver to upgrade names and assets, under the interface that UpgradeServiceInitStep asks
 * for.
 */
namespace Drovik.Core.Utils;

using Drovik.Player.PlayerUpgrades;

public interface IPlayerUpgradeResolver : IResolver<UpgradeName, UpgradeConfig>;

public sealed class PlayerUpgradeResolver : Resolver<UpgradeName, UpgradeConfig>, IPlayerUpgradeResolver;
