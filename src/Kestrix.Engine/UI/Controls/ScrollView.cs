namespace Kestrix.Engine.UI;

/// <summary>A window onto its first child, which may be taller. It scrolls by wheel and by drag.</summary>
public sealed class ScrollView : LayoutGroup, IDragListener
{
    private const float UnitsPerNotch = 70;
    private const float Friction = 5;
    private const float RestingSpeed = 10;
    private const float IndicatorWidth = 5;
    private const float MinIndicatorLength = 24;

    private float offset;
    private float draggedThisFrame;
    private float speed;
    private bool isDragged;

    /// <summary>Where the view fits its content, it grows no taller than this.</summary>
    public float MaxHeight { get; init; } = float.PositiveInfinity;

    /// <summary>How far the content has moved up, from 0 to <see cref="MaxOffset"/>.</summary>
    public float Offset
    {
        get => MathF.Min(offset, MaxOffset);
        set => Reshape(ref offset, Math.Clamp(value, 0, MaxOffset));
    }

    public float MaxOffset { get; private set; }

    bool IDragListener.TakesDrags => MaxOffset > 0;

    /// <summary>The bar that shows which stretch of the content is in view, in the object's own space.</summary>
    internal Rect Indicator
    {
        get
        {
            var view = Layout.Rect;
            var length = MathF.Max(view.Size.Y * view.Size.Y / (view.Size.Y + MaxOffset), MinIndicatorLength);
            var size = new Vector2(IndicatorWidth, length);
            return new Rect(view.Max - size - new Vector2(0, (view.Size.Y - length) * Offset / MaxOffset), size);
        }
    }

    /// <summary>Scrolls just far enough to bring an element of the content into view.</summary>
    public void Reveal(LayoutRect element)
    {
        var (wanted, view) = (element.DisplayRect, Layout.DisplayRect);
        var pixels = MathF.Max(view.Min.Y - wanted.Min.Y, 0) - MathF.Max(wanted.Max.Y - view.Max.Y, 0);
        Offset += ToUnits(pixels);
        speed = 0;
    }

    void IPointerListener.OnPointer(PointerEvent pointer)
    {
        switch (pointer.Kind)
        {
            case PointerEventKind.DragStarted or PointerEventKind.DragEnded:
                isDragged = pointer.Kind == PointerEventKind.DragStarted;
                break;
            case PointerEventKind.Dragged:
                draggedThisFrame += ToUnits(pointer.Delta.Y);
                Offset += ToUnits(pointer.Delta.Y);
                break;
            case PointerEventKind.Scrolled:
                Offset -= pointer.Delta.Y * UnitsPerNotch;
                speed = 0;
                break;
        }
    }

    internal override void WhenAttached()
    {
        base.WhenAttached();
        Layout.ClipsChildren = true;
    }

    protected override void WhenDisabled() => (isDragged, speed) = (false, 0);

    protected internal override void Update()
    {
        if (isDragged && Time.UnscaledDelta > 0)
        {
            speed = float.Lerp(speed, draggedThisFrame / Time.UnscaledDelta, 0.5f);
        }
        else if (MathF.Abs(speed) > RestingSpeed)
        {
            Offset += speed * Time.UnscaledDelta;
            speed *= MathF.Exp(-Friction * Time.UnscaledDelta);
        }

        draggedThisFrame = 0;
    }

    private protected override float WidthOf(List<LayoutRect> children) =>
        children is [var content, ..] ? content.PreferredWidth : 0;

    private protected override float HeightOf(List<LayoutRect> children, float width) =>
        children is [var content, ..] ? MathF.Min(content.PreferredHeight(width), MaxHeight - Padding.Total.Y) : 0;

    // The content stays where it is seen: at the end of the view if it was there, else at its offset from the top.
    private protected override void Arrange(List<LayoutRect> children, Rect area)
    {
        var isAtEnd = MaxOffset > 0 && Offset >= MaxOffset;
        MaxOffset = 0;
        if (children is [var content, ..])
        {
            var size = area.Size with { Y = content.PreferredHeight(area.Size.X) };

            // Rounding must not make content that fits scroll.
            MaxOffset = MathF.Max(MathF.Round(size.Y - area.Size.Y), 0);
            offset = isAtEnd ? MaxOffset : MathF.Min(offset, MaxOffset);
            content.Occupy(new Rect(area.Min with { Y = area.Max.Y - size.Y + Offset }, size));
        }
    }

    private float ToUnits(float pixels) => Layout.ToDisplay.M22 is > 0 and var scale ? pixels / scale : 0;
}
