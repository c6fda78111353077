namespace Drovik.Core.Utils;

using System.Diagnostics.CodeAnalysis;

/// <summary>Turns the name by which code and the save game know a configuration into the asset, and back.</summary>
public interface IResolver<TName, TConfig> : IDisposable
{
    /// <exception cref="KeyNotFoundException">No asset has that name.</exception>
    TConfig GetValue(TName name);

    bool TryGetValue(TName name, [MaybeNullWhen(false)] out TConfig config);

    bool TryGetInvertedValue(TConfig config, [MaybeNullWhen(false)] out TName name);
}
