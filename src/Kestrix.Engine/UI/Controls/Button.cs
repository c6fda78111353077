namespace Kestrix.Engine.UI;

/// <summary>Dips while it is pressed, and clicks when the pointer is lifted over it.</summary>
public sealed class Button : Control
{
    private const float RiseSeconds = 0.12f;

    private int presses;
    private double releasedAt = double.NegativeInfinity;

    public event Action? Clicked;

    public bool IsPressed => presses > 0;

    /// <summary>1 while pressed, then back to 0 slowly enough that the briefest click is seen.</summary>
    internal float Dip => IsPressed ? 1 : (float)Math.Max(1 - (Time.Unscaled - releasedAt) / RiseSeconds, 0);

    protected override void WhenDisabled() => presses = 0;

    private protected override void Handle(PointerEvent pointer)
    {
        switch (pointer.Kind)
        {
            case PointerEventKind.Down:
                presses++;
                break;
            case PointerEventKind.Up when IsPressed:
                presses--;
                releasedAt = Time.Unscaled;
                break;
            case PointerEventKind.Clicked:
                Guard.Raise(Clicked);
                break;
        }
    }
}
