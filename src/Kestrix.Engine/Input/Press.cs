namespace Kestrix.Engine;

using Kestrix.Engine.UI;

/// <summary>One pointer from going down to coming up, and what that means to the element it landed on.</summary>
internal sealed class Press(Vector2 start, LayoutRect? hit)
{
    private const float DragThreshold = 10;

    private readonly LayoutRect? listener = hit.NearestListener();
    private Vector2 last = start;
    private LayoutRect? dragged;
    private bool isDragging;
    private bool isTakenOver;

    public Vector2 Start { get; } = start;

    /// <summary>Whether it may drag the move stick: it went down off the UI, and no cover has come since.</summary>
    public bool Steers { get; private set; } = hit is null;

    public void Begin() => Send(listener, PointerEventKind.Down);

    public void StopSteering() => Steers = false;

    public void MoveTo(Vector2 position)
    {
        var threshold = DragThreshold * Canvas.ScaleToFit(Canvas.ReferenceSquare);
        if (!isDragging && Vector2.Distance(Start, position) > threshold)
        {
            StartDrag();
        }

        if (isDragging && position != last)
        {
            dragged.Send(new PointerEvent(PointerEventKind.Dragged, position, position - last));
            last = position;
        }
    }

    /// <param name="liftedOver">The listener under the pointer; null when the press was cancelled.</param>
    public void End(LayoutRect? liftedOver)
    {
        if (!isTakenOver)
        {
            Send(listener, PointerEventKind.Up);
            Send(liftedOver == listener ? listener : null, PointerEventKind.Clicked);
        }

        if (dragged is not null)
        {
            Send(liftedOver, PointerEventKind.Dropped);
            Send(dragged, PointerEventKind.DragEnded);
        }
    }

    private void StartDrag()
    {
        isDragging = true;
        dragged = hit.Nearest(static component => component is IDragListener { TakesDrags: true }) ?? listener;
        isTakenOver = dragged != listener;
        if (isTakenOver)
        {
            Send(listener, PointerEventKind.Up);
        }

        Send(dragged, PointerEventKind.DragStarted);
    }

    private void Send(LayoutRect? element, PointerEventKind kind) => element.Send(new PointerEvent(kind, last));
}
