/*
 * Waits some minutes after a cargo delivery, then asks the screen flow for the rating popup.
 * OnCargoDeliver starts one wait at a time, guarded by reviewTimerRunning, and OnShow clears that
 * guard and binds the popup's two answers. Each answer is saved at once: a yes also stops
 * listening to deliveries, while a no stores an interval that is read when the service is next
 * constructed.
 */
namespace Drovik.RateUs;

using Drovik.Core;
using Drovik.Persistence;
using Drovik.Player;
using Drovik.Structure.Registry;
using Drovik.UI.Popup;
using Kestrix;
using Kestrix.Engine.Services;
using Kestrix.Systems.ScreenFlow;

/// <inheritdoc cref="IRateUsService"/>
public sealed class RateUsService : IRateUsService
{
    private const double SecondsPerMinute = 60;
    /// <summary>
    /// F(46) is 1,836,311,903, the last Fibonacci number that fits an int; F(47) would overflow.
    /// </summary>
    private const int LastFibonacciIndex = 46;

    private readonly RateUsConfig config;
    private readonly IStructureService structures;
    private readonly IPersistenceService persistence;
    private readonly IScreenFlow? screenFlow;
    private readonly int currentInterval;
    private int currentFibonacciIndex;
    private bool reviewTimerRunning;
    private CancellationTokenSource? waiting;

    public RateUsService(
        RateUsConfig config,
        IPlayerService playerService,
        IStructureService structures,
        IPersistenceService persistence,
        IScreenFlow? screenFlow
    )
    {
        this.config = config;
        PlayerService = playerService;
        this.structures = structures;
        this.persistence = persistence;
        this.screenFlow = screenFlow;
        // After an earlier yes nothing is subscribed, so no delivery can start a wait.
        if (!Record.AllowRequestAppReview)
        {
            return;
        }

        currentInterval = Record.RequestAppReviewInterval == 0 ? config.Interval : Record.RequestAppReviewInterval;
        currentFibonacciIndex = GetFibonacciIndex(currentInterval);
        structures.DeliveryPlaces.ForEach(place => place.OnCargoDeliver += OnCargoDeliver);
    }

    public IPlayerService PlayerService { get; }

    private GamePersistence Record => persistence.GamePersistence;

    /// <summary>The first n for which F(n) is the number, or -1 when there is none.</summary>
    public static int GetFibonacciIndex(int number) =>
        Enumerable.Range(0, LastFibonacciIndex + 1).FirstOrDefault(n => MathUtil.Fibonacci(n) == number, -1);

    public void Dispose() => structures.DeliveryPlaces.ForEach(place => place.OnCargoDeliver -= OnCargoDeliver);

    private void OnCargoDeliver(List<CargoContainer> containers)
    {
        if (!reviewTimerRunning && Record.AllowRequestAppReview)
        {
            // Set before the wait begins, so that further deliveries do not start a second one.
            // OnShow is what clears it.
            reviewTimerRunning = true;
            waiting = new CancellationTokenSource();
            PromptAfterInterval(waiting.Token).Forget();
        }
    }

    private async Task PromptAfterInterval(CancellationToken cancellation)
    {
        await Wait.Seconds(currentInterval * SecondsPerMinute).Unless(cancellation);

        // A busy navigation drops the request, and then the player is left in peace for the rest of the run.
        screenFlow?.SendTrigger(config.RateUsPopup, requestedScreenOnShow: OnShow);
    }

    private void OnShow(ScreenBase view)
    {
        // The wait has run out by now. Its source is released and the guard cleared before the
        // type check, so a later delivery can start a new wait whatever screen was shown.
        waiting?.Cancel();
        waiting?.Dispose();
        waiting = null;
        reviewTimerRunning = false;
        if (view is not UIRateUsPopup popup)
        {
            return;
        }

        popup.OnPositiveClicked += OnYes;
        popup.OnNegativeClicked += OnNo;
        popup.OnHideRequest += Unbind;

        void Unbind(ScreenBase _)
        {
            popup.OnPositiveClicked -= OnYes;
            popup.OnNegativeClicked -= OnNo;
            popup.OnHideRequest -= Unbind;
        }
    }

    private void OnYes()
    {
        Record.AllowRequestAppReview = false;
        persistence.Save();
        Outside.Services.Review.Request();
        Dispose();
    }

    /// <summary>
    /// Steps on from the last index, so a second no in one run lengthens the wait again, while
    /// currentInterval stays as it was. With the default maximum, a no at 89 minutes (index 11)
    /// saves F(12) = 144, and one at 144 gives 233, clamped to 144. The maximum should itself be a
    /// Fibonacci number, or the next run finds no index for it.
    /// </summary>
    private void OnNo()
    {
        currentFibonacciIndex = Math.Min(currentFibonacciIndex + 1, LastFibonacciIndex);
        Record.RequestAppReviewInterval = Math.Clamp(MathUtil.Fibonacci(currentFibonacciIndex), 0, config.MaxInterval);
        persistence.Save();
    }
}
