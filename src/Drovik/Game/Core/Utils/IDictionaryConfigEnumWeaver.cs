/*
 * Exposes both lookup directions as whole tables, as QuestSystem takes them, where IResolver
 * answers one key at a time.
 */
namespace Drovik.Core.Utils;

/// <summary>A resolver's two tables.</summary>
public interface IDictionaryConfigEnumWeaver<TName, TConfig> : IDisposable
    where TName : notnull
    where TConfig : notnull
{
    IReadOnlyDictionary<TName, TConfig> Configs { get; }

    IReadOnlyDictionary<TConfig, TName> InvertedConfigs { get; }
}
