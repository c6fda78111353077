namespace Kestrix.Engine;

using Kestrix.Engine.UI;

/// <summary>
/// The player's input. The host posts events, and the next frame begins by handing them out in order.
/// </summary>
public static class Input
{
    private static readonly Queue<InputEvent> Posted = [];
    private static TouchList touches = new();
    private static Vector2 axis;

    // The axis that was held when the world was last covered; it steers again only once it changes.
    private static Vector2? spentAxis;
    private static bool wasCovered;

    static Input() =>
        StaticState.ResetOnStop(() =>
        {
            Posted.Clear();
            (touches, Pointers) = (new TouchList(), new PointerRouter());
            (axis, spentAxis, wasCovered) = (Vector2.Zero, null, false);
            (Move, WasBackPressed, MoveChanged) = (Vector2.Zero, false, null);
        });

    public static event Action<Vector2>? MoveChanged;

    /// <summary>The move stick: x to the right, y up the screen, at most 1 long.</summary>
    /// <remarks>
    /// Zero while a canvas covers the world (<see cref="Canvases.CoverWorld"/>), as a popup or the loading screen does.
    /// The cover lets go of whatever steered when it came, as a phone lets go of a stick under a finger that a popup
    /// covers: a drag steers again only once the finger is lifted and put down anew, and the keys and the gamepad once
    /// what they hold changes. So the creature never sets off by itself when a popup closes, which it may do without
    /// the player, as an ad that ends does; a key pressed while it covers the world steers as soon as it has gone.
    /// </remarks>
    public static Vector2 Move { get; private set; }

    /// <summary>Whether the back key went down in this frame.</summary>
    public static bool WasBackPressed { get; private set; }

    /// <summary>The pointers that are down or were lifted in this frame, on the UI or off it.</summary>
    public static IReadOnlyList<Touch> Touches => touches.Current;

    /// <summary>A text field has the keyboard: the host should post what is typed, and the keys do not steer.</summary>
    public static bool WantsText => TypingInto is not null;

    internal static PointerRouter Pointers { get; private set; } = new();

    internal static InputField? TypingInto =>
        Pointers.Selected?.Get<InputField>() is { CanInteract: true } input ? input : null;

    public static void Post(InputEvent inputEvent) => Posted.Enqueue(inputEvent);

    /// <summary>Answers <see cref="WasBackPressed"/> and hides the key from whoever asks later in the frame.</summary>
    public static bool TakeBackPress()
    {
        var wasPressed = WasBackPressed;
        WasBackPressed = false;
        return wasPressed;
    }

    internal static void Dispatch()
    {
        // As the canvases stood at the end of the last frame, before this frame's input.
        var isCovered = Canvases.CoverWorld;
        if (isCovered && !wasCovered)
        {
            spentAxis = axis;
        }

        wasCovered = isCovered;
        WasBackPressed = false;
        touches.BeginFrame();
        while (Posted.TryDequeue(out var inputEvent))
        {
            Handle(inputEvent);
        }

        var move = Steering(isCovered);
        if (move != Move)
        {
            Move = move;
            Guard.Raise(MoveChanged, Move);
        }
    }

    private static Vector2 Steering(bool isCovered)
    {
        if (spentAxis is { } spent && spent != axis)
        {
            spentAxis = null;
        }

        if (isCovered)
        {
            // Every press that is down is done with the stick, one that began under the cover too.
            Pointers.LetGoOfStick();
            return Vector2.Zero;
        }

        return Pointers.Stick.Direction ?? (WantsText || spentAxis is not null ? Vector2.Zero : axis);
    }

    private static void Handle(InputEvent inputEvent)
    {
        switch (inputEvent)
        {
            case AxisMoved moved:
                axis = moved.Axis.LimitedTo(1);
                break;
            case PointerChanged change:
                touches.Apply(change);
                Pointers.Route(change);
                break;
            case WheelTurned wheel:
                PointerRouter.Route(wheel);
                break;
            case TextTyped typed:
                TypingInto?.Type(typed.Text);
                break;
            case KeyPressed { Key: Key.Erase }:
                TypingInto?.Erase();
                break;
            case KeyPressed { Key: Key.Submit }:
                Pointers.Selected.Send(new PointerEvent(PointerEventKind.Submitted));
                break;
            case KeyPressed { Key: Key.Back }:
                WasBackPressed = true;
                break;
        }
    }
}
