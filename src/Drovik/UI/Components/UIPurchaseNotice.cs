namespace Drovik.UI.Components;

using Drovik.Core;
using Kestrix;
using Kestrix.Engine.Localization;
using Kestrix.Engine.UI;

/// <summary>
/// Tells the player, over every popup, what became of a purchase that fell short: that nothing was charged, or that
/// what was paid for is kept by the store until it is saved. It goes when closed, or some seconds later.
/// </summary>
public sealed class UIPurchaseNotice(
    SceneObject panel,
    Label title,
    Label advice,
    Button close,
    float shownSeconds = 12
) : Component
{
    private static readonly LocalizedString NothingCharged = new("PurchaseNotice.NothingCharged.Title");
    private static readonly LocalizedString NotSavedTitle = new("PurchaseNotice.NotSaved.Title");

    /// <summary>What each setback means for the player, and what to do.</summary>
    public static readonly IReadOnlyDictionary<PurchaseSetback, LocalizedString> Advice =
        Enum.GetValues<PurchaseSetback>()
            .ToDictionary(setback => setback, setback => new LocalizedString($"PurchaseNotice.{setback}"));

    private IIAPService? purchases;
    private Routine? hiding;

    protected override void WhenCreated()
    {
        panel.IsActive = false;
        close.Clicked += Hide;

        // The purchases are set up during the boot, after this is made.
        GameInitialization.WhenInitialized(() =>
        {
            if (this.Exists())
            {
                purchases = ServiceLocator.GetService<IIAPService>();
                purchases?.OnPurchaseSetback += Show;
            }
        });
    }

    protected override void WhenDestroyed() => purchases?.OnPurchaseSetback -= Show;

    private void Show(PurchaseItem _, PurchaseSetback setback)
    {
        title.Text = (setback == PurchaseSetback.NotSaved ? NotSavedTitle : NothingCharged).Text;
        advice.Text = Advice[setback].Text;
        panel.IsActive = true;
        hiding?.Stop();
        hiding = StartRoutine(HideLater());
    }

    private IEnumerator<Wait> HideLater()
    {
        yield return Wait.UnscaledSeconds(shownSeconds);
        hiding = null;
        panel.IsActive = false;
    }

    private void Hide()
    {
        hiding?.Stop();
        hiding = null;
        panel.IsActive = false;
    }
}
