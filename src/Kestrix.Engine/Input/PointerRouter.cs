namespace Kestrix.Engine;

using Kestrix.Engine.UI;

/// <summary>Gives each press to the UI or to the move stick, for as long as it lasts.</summary>
internal sealed class PointerRouter
{
    private readonly Dictionary<int, Press> presses = [];
    private readonly Dictionary<int, LayoutRect?> hovered = [];

    public MoveStick Stick { get; } = new();

    /// <summary>The element that the keyboard talks to.</summary>
    public LayoutRect? Selected { get; private set; }

    public void Route(PointerChanged change)
    {
        var (id, phase, position) = change;
        var hit = phase == PointerPhase.Cancelled ? null : Canvases.HitAt(position);
        var listener = hit.NearestListener();
        Hover(change, listener);

        if (phase is PointerPhase.Moved or PointerPhase.Up && presses.TryGetValue(id, out var held))
        {
            held.MoveTo(position);
            if (held.Steers)
            {
                Stick.Drag(id, held.Start, position);
            }
        }

        // A second going-down means that the lift was lost, so the old press ends without a click.
        if (phase != PointerPhase.Moved && presses.Remove(id, out var ended))
        {
            Stick.Release(id);
            ended.End(phase == PointerPhase.Up ? listener : null);
        }

        if (phase == PointerPhase.Down)
        {
            Select(listener);
            (presses[id] = new Press(position, hit)).Begin();
        }
    }

    /// <summary>Takes the stick from every press that is down: none of them steers again, however it moves.</summary>
    public void LetGoOfStick()
    {
        foreach (var (id, press) in presses)
        {
            Stick.Release(id);
            press.StopSteering();
        }
    }

    public void Select(LayoutRect? element)
    {
        if (Selected != element)
        {
            Selected = element;
            element.Send(new PointerEvent(PointerEventKind.Selected));
        }
    }

    public static void Route(WheelTurned wheel) =>
        Canvases
            .HitAt(wheel.Position)
            .Nearest(static component => component is ScrollView { MaxOffset: > 0 })
            .Send(new PointerEvent(PointerEventKind.Scrolled, wheel.Position, new Vector2(0, wheel.Notches)));

    private void Hover(PointerChanged change, LayoutRect? listener)
    {
        var before = hovered.GetValueOrDefault(change.Id);
        if (before != listener)
        {
            hovered[change.Id] = listener;
            before.Send(new PointerEvent(PointerEventKind.Exited, change.Position));
            listener.Send(new PointerEvent(PointerEventKind.Entered, change.Position));
        }
    }
}
