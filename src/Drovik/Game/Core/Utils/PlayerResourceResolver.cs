/*
 * Maps player resource names to assets and back; Utils uses it to save and load inventories.
 */
namespace Drovik.Core.Utils;

using Drovik.Player.PlayerResources;

public interface IPlayerResourceResolver : IResolver<PlayerResourceName, PlayerResourceConfig>
{
    bool TryGetInverseValue(PlayerResourceConfig config, out PlayerResourceName name);
}

public sealed class PlayerResourceResolver : Resolver<PlayerResourceName, PlayerResourceConfig>, IPlayerResourceResolver
{
    /// <summary>
    /// The same lookup as TryGetInvertedValue, under the name that Utils.Serialize calls.
    /// </summary>
    public bool TryGetInverseValue(PlayerResourceConfig config, out PlayerResourceName name) =>
        TryGetInvertedValue(config, out name);
}
