/*
 * Runs one ad offer at a time, from Show until a click or the end of its time. Show fills the
 * view, restarts the clock and activates the object; Update then drains the clock and redraws the
 * bar and the seconds. Both endings go through Expire, but a click also raises OnClick.
 */
namespace Drovik.UI.Components;

using Drovik.Player.PlayerResources;
using Kestrix.Engine.Animation;
using Kestrix.Engine.UI;
using Kestrix.Systems.ScreenFlow;

/// <summary>Announces a reward for watching an ad, until it is clicked or its time runs out.</summary>
public sealed class UIAdOfferButton : Component
{
    public Button OpenOffer = null!;
    public Image Resource = null!;
    public Label Amount = null!;
    public Label TimeText = null!;
    public Image TimeBar = null!;
    public PopupConfig? AdOfferPopup;
    public ClipPlayer ShowAnimation = null!;

    private PlayerResourceConfig? currentResource;
    private int currentAmount;
    private float durationInSeconds;
    private float remainingTime;
    /// <summary>
    /// The number last written to the label, so that Update rewrites the text only when the
    /// rounded-up seconds change: 4.7 and 4.2 both read 5, 3.9 reads 4.
    /// </summary>
    private float shownSeconds;
    private bool isActive;

    public event Action<UIAdOfferButton>? OnClick;

    public void Show(PlayerResourceConfig resource, int amount, float duration)
    {
        (currentResource, currentAmount) = (resource, amount);
        ResourceShown.Show(Resource, Amount, resource, amount);
        durationInSeconds = remainingTime = duration;
        ShowSeconds(duration);
        TimeBar.FillAmount = 1;
        isActive = SceneObject.IsActive = true;
        ShowAnimation.Play();
    }

    protected override void WhenCreated() =>
        OpenOffer.Clicked += () =>
        {
            // Hidden before the event is raised, so that a handler that calls Show again is not
            // undone.
            Expire();
            OnClick?.Invoke(this);
        };

    protected override void Update()
    {
        if (!isActive || remainingTime <= 0)
        {
            Expire();
            return;
        }

        // Held at 0, so the last frame draws an empty bar; the next Update expires the offer.
        remainingTime = MathF.Max(remainingTime - Time.Delta, 0);
        TimeBar.ShowProgress(remainingTime, durationInSeconds);
        if (MathF.Ceiling(remainingTime) != shownSeconds)
        {
            ShowSeconds(MathF.Ceiling(remainingTime));
        }
    }

    private void ShowSeconds(float seconds) => (shownSeconds, TimeText.Text) = (seconds, $"{seconds}s");

    private void Expire() => isActive = SceneObject.IsActive = false;
}
