namespace Drovik.Core.Chronos;

public sealed class ChronosConfig : ConfigAsset
{
    public bool Verbose;
    public float ProviderTimeOut;

    /// <summary>Asked in order, until one knows the time.</summary>
    public List<DateTimeProvider> WaterfallProviders = [];

    public void ClearPersistentData() => Chronos.ClearPersistentData();
}
