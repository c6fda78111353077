namespace Kestrix.Assets;

/// <inheritdoc/>
public sealed class HardRefAssetLoaderConfig : HardRefAssetLoaderConfigT<object>;

/// <summary>Holds its asset itself, which is therefore always loaded and never released.</summary>
public class HardRefAssetLoaderConfigT<T> : AssetLoaderConfig
    where T : class
{
    public T HardReference = null!;

    public override bool PreLoad => false;

    public override bool DontUnloadAfterLoad => true;

    public override bool IsInScene => false;

    public override object? LoadedAsset => HardReference;

    public override bool IsLoaded => true;

    public override bool IsLoading => false;

    public override void Unload() => Log.Warning("Hard Reference assets cannot be released ");
}
