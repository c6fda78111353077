/*
 * Opens the store and, after a failure, keeps trying in the background. InitializePurchasingAsync
 * passes this object to the store as its listener, then waits for OnStoreOpened or
 * OnStoreFailedToOpen to complete the shared completion source, or for the time-out. Being
 * offline, a refusal and a time-out all go through FailInitialization, which sets the failed flag
 * and starts the retry loop; the loop runs until the flag is cleared or Dispose cancels its wait.
 */
namespace Drovik.Core;

using Kestrix.Engine.Services;

// Opening the store, and trying again for as long as that fails.
public sealed partial class IAPService
{
    public const int InitializationTimeOutSeconds = 10;

    private const int RetryIntervalSeconds = 10;

    private TaskCompletionSource<bool>? initializationCompletionSource;
    private CancellationTokenSource? retryCancellationTokenSource;
    private bool isRetrying;

    public event Action<bool>? OnFailedInitializationUpdated;

    public bool HasFailedInitialization
    {
        get;
        private set
        {
            Log.Info($"hasFailedInitialization: {value}");
            // Listeners hear only of changes: repeated failures raise one event, and a success
            // with no failure before it raises none, as the flag starts out false.
            if (field != value)
            {
                field = value;
                Guard.Raise(OnFailedInitializationUpdated, value);
            }
        }
    }

    private static bool IsOnline => Outside.Services.Network.IsReachable;

    public async Task<bool> InitializePurchasingAsync()
    {
        if (storeController is not null)
        {
            return true;
        }

        if (!IsOnline)
        {
            return FailInitialization("No internet connection. Initialization failed.");
        }

        // A completed source cannot be used again, so each attempt gets its own.
        initializationCompletionSource = new TaskCompletionSource<bool>();
        var answer = initializationCompletionSource.Task;
        Outside.Services.Store.Open([.. productIds.Values.Select(product => (product.ProductId, product.Type))], this);

        await Task.WhenAny(answer, Wait.UnscaledSeconds(InitializationTimeOutSeconds).AsTask());
        return answer.IsCompleted ? await answer : FailInitialization("IAP initialization timed out.");
    }

    /// <summary>Counts after a time-out too.</summary>
    public void OnStoreOpened(IStoreCounter counter)
    {
        // The state is set before the result, because completing the source may run the waiting
        // code at once.
        storeController = counter;
        HasFailedInitialization = false;
        initializationCompletionSource?.TrySetResult(true);
    }

    public void OnStoreFailedToOpen(StoreFailure reason, string? message = null) =>
        FailInitialization(
            string.IsNullOrEmpty(message)
                ? $"IAP initialization error: {reason}"
                : $"IAP initialization error: {reason}, message: {message}"
        );

    /// <summary>
    /// The token covers only the wait between attempts; one already under way is not interrupted.
    /// </summary>
    public void Dispose()
    {
        retryCancellationTokenSource?.Cancel();
        retryCancellationTokenSource?.Dispose();
        retryCancellationTokenSource = null;
    }

    private bool FailInitialization(string error)
    {
        Log.Error(error);
        HasFailedInitialization = true;
        initializationCompletionSource?.TrySetResult(false);
        StartRetryMechanism();
        return false;
    }

    private void StartRetryMechanism()
    {
        // An attempt made by the loop itself can fail and come back here; the flag keeps it from
        // starting a second loop.
        if (!isRetrying)
        {
            isRetrying = true;
            retryCancellationTokenSource = new CancellationTokenSource();
            RetryInitializationAsync(retryCancellationTokenSource.Token).Forget();
        }
    }

    private async Task RetryInitializationAsync(CancellationToken cancellation)
    {
        try
        {
            while (HasFailedInitialization)
            {
                // The wait comes first: an attempt that times out after 10 seconds is followed by
                // the next one about 20 seconds after it began.
                await Wait.UnscaledSeconds(RetryIntervalSeconds).Unless(cancellation);
                await RetryIfOnline();
            }

            retryCancellationTokenSource = null;
        }
        finally
        {
            isRetrying = false;
        }
    }

    private async Task RetryIfOnline()
    {
        try
        {
            // While offline the failed flag stays set, so the loop simply waits for another
            // interval.
            if (IsOnline)
            {
                Log.Info("Retrying IAP initialization...");
                HasFailedInitialization = !await InitializePurchasingAsync();
            }
        }
        catch (Exception exception) when (exception is not OperationCanceledException)
        {
            // Only logged, so that an error in one attempt does not end the loop; a cancellation
            // passes through.
            Log.Error($"Error during retry: {exception.Message}");
        }
    }
}
