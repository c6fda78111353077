namespace Drovik.UI.Components;

using Kestrix.Engine.UI;

/// <summary>
/// A secret gesture: it activates each time that both buttons have been held together for long enough.
/// </summary>
public sealed class UITwoButtonHoldCheck : Component
{
    public Button Button1 = null!;
    public Button Button2 = null!;

    /// <summary>In seconds.</summary>
    public float RequiredHoldTime = 10;

    private bool isButton1Pressed;
    private bool isButton2Pressed;
    private float holdTime;

    public event Action? OnActivation;

    protected override void Update()
    {
        (isButton1Pressed, isButton2Pressed) = (Button1.IsPressed, Button2.IsPressed);
        holdTime = isButton1Pressed && isButton2Pressed ? holdTime + Time.Delta : 0;
        if (holdTime > 0 && holdTime >= RequiredHoldTime)
        {
            holdTime = 0;
            OnActivation?.Invoke();
        }
    }
}
