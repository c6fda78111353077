namespace Drovik.Core.Initialization;

using Kestrix.Engine.Content;

/// <summary>Readies the catalogue from which assets are loaded by key.</summary>
public sealed class AddressableInitStep : InitStepConfig
{
    public override async Task OrchestrableTask() => await AssetCatalog.InitializeAsync();
}
