/*
 * Routes both buttons through Answer, which calls the listeners of the chosen answer before it
 * closes the popup.
 */
namespace Drovik.UI.Popup;

using Kestrix.Engine.UI;

/// <summary>Asks for a rating, and closes on either answer.</summary>
public sealed class UIRateUsPopup : OneFramePopup
{
    public Button PositiveButton = null!;
    public Button NegativeButton = null!;

    public event Action? OnPositiveClicked;
    public event Action? OnNegativeClicked;

    protected override void WhenStarted()
    {
        // The event is read at the click, so listeners added after the start are called too.
        PositiveButton.Clicked += () => Answer(OnPositiveClicked);
        NegativeButton.Clicked += () => Answer(OnNegativeClicked);
    }

    private void Answer(Action? listeners)
    {
        listeners?.Invoke();
        ClosePopup();
    }
}
