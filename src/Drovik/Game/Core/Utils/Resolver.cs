/*
 * Answers single lookups in both directions from the two tables of its base class, and shows the
 * same tables through IDictionaryConfigEnumWeaver. Concrete resolvers supply the name enum and the
 * asset type.
 */
namespace Drovik.Core.Utils;

using System.Diagnostics.CodeAnalysis;
using Kestrix;

public abstract class Resolver<TName, TConfig>
    : DictionaryConfigEnumWeaver<TName, TConfig>,
        IResolver<TName, TConfig>,
        IDictionaryConfigEnumWeaver<TName, TConfig>
    where TName : struct, Enum
    where TConfig : ConfigAsset
{
    IReadOnlyDictionary<TName, TConfig> IDictionaryConfigEnumWeaver<TName, TConfig>.Configs => Configs;

    IReadOnlyDictionary<TConfig, TName> IDictionaryConfigEnumWeaver<TName, TConfig>.InvertedConfigs => InvertedConfigs;

    public TConfig GetValue(TName name) => Configs[name];

    public bool TryGetValue(TName name, [MaybeNullWhen(false)] out TConfig config) =>
        Configs.TryGetValue(name, out config);

    /// <summary>
    /// On a miss, name is the enum's zero value, which can be a real member such as EntityType, so
    /// callers must check the result.
    /// </summary>
    public bool TryGetInvertedValue(TConfig config, out TName name) => InvertedConfigs.TryGetValue(config, out name);

    public void Dispose() { }
}
