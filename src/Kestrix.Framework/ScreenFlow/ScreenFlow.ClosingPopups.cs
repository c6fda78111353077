/*
 * Takes popups off the stack, one by one on request or together when the screen changes.
 * ClosePopupOp finds the view, lets a top popup hide and brings back the one beneath if that had
 * hidden. HandlePopupsOnScreenTransit applies the rule of the screen being left. Both end in
 * DisposePopupFromHide, which drops the entry, recycles the canvas and releases the view.
 */
namespace Kestrix.Systems.ScreenFlow;

// The ways in which a popup leaves the stack.
public partial class ScreenFlow
{
    private void OnClosePopupRequest(PopupBase popupToClose) => ClosePopup(popupToClose);

    private IEnumerator<Wait> ClosePopupOp(
        PopupBase popupBase,
        object? args,
        Action<ScreenBase?>? onShow,
        Action<ScreenBase>? onHide
    )
    {
        var position = popups.FindIndex(popup => popup.View == popupBase);
        // A view that has already left the stack is not found, and its request ends without
        // callbacks.
        if (position < 0)
        {
            yield break;
        }

        var closing = popups[position];
        var below = position > 0 ? popups[position - 1] : null;
        // Only the top popup plays its hide. With A, B and C open, closing B disposes of it at
        // once and passes A to onShow.
        if (position == popups.Count - 1)
        {
            var departure = new Departure(this, popupBase.RequestHide(args), closing.Config.Overlaps, Finish);
            var returning = below is { Config.HidesInBackground: true } ? below.View : null;
            yield return Wait.For(departure.Begin());
            yield return Wait.For(departure.GiveWayTo(returning, closing.Config, args));
        }
        else
        {
            Finish();
        }

        Guard.Raise<ScreenBase?>(onShow, below?.View);

        void Finish()
        {
            Guard.Raise<ScreenBase>(onHide, popupBase);
            DisposePopupFromHide(closing);
        }
    }

    private IEnumerator<Wait> HandlePopupsOnScreenTransit(object? args)
    {
        var rule = CurrentScreenConfig?.PopupBehaviourOnScreenTransition;
        if (rule == PopupsBehaviourOnScreenTransition.PreserveAllOnHide)
        {
            yield break;
        }

        if (rule == PopupsBehaviourOnScreenTransition.HideFirstThenTransit && CurrentPopupInstance is { } first)
        {
            yield return Wait.For(ClosePopupOp(first, args, onShow: null, onHide: null));
        }

        // Each pass removes the entry it disposes of, which is what ends the loop.
        while (TopPopup is { } top)
        {
            DisposePopupFromHide(top);
        }
    }

    private void DisposePopupFromHide(OpenPopup popup, bool forceDontUnload = false)
    {
        popups.Remove(popup);
        popupCanvases.RecyclePopupCanvas(popup.View);
        popup.View.OnClosePopupRequest -= OnClosePopupRequest;
        popup.Config.Release(popup.View, forceDontUnload);
    }
}
