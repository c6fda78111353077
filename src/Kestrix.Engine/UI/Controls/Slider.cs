namespace Kestrix.Engine.UI;

/// <summary>Picks a value from 0 at its left edge to 1 at its right.</summary>
public sealed class Slider() : ValueControl<float>(0), IDragListener
{
    public Image? Fill { get; set; }

    /// <summary>A child that is anchored at the value.</summary>
    public LayoutRect? Knob { get; set; }

    bool IDragListener.TakesDrags => CanInteract;

    private protected override void Handle(PointerEvent pointer)
    {
        if (pointer.Kind is PointerEventKind.Down or PointerEventKind.Dragged)
        {
            var track = Layout.DisplayRect;
            Value = (pointer.Position.X - track.Min.X) / track.Size.X;
        }
    }

    private protected override float Limit(float value) => value > 0 ? MathF.Min(value, 1) : 0;

    private protected override void Show()
    {
        Fill?.FillAmount = Value;
        Knob?.SceneObject.Anchored(Anchor.Left with { X = Value }).Pivoted(Anchor.Center);
    }
}
