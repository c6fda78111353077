namespace Drovik.Core;

using Drovik.Core.Initialization;
using Kestrix;

/// <summary>Registers the service even when the store cannot be opened: it then keeps trying by itself.</summary>
public sealed class IAPServiceInitStep : InitStepConfig
{
    public Dictionary<PurchaseItem, ProductDetails> ProductIds = [];

    public override async Task OrchestrableTask()
    {
        var service = new IAPService(ProductIds);
        var isReady = await service.InitializePurchasingAsync();
        ServiceLocator.Register<IIAPService>(service);
        if (!isReady)
        {
            Log.Warning("IAPService initialization failed. Will retry when internet is available.");
        }
    }
}
