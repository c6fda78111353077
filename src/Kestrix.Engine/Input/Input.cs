namespace Kestrix.Engine;

/// <summary>The player's input. The host posts events, and the next frame begins by handing them out in order.</summary>
public static class Input
{
    private static readonly Queue<InputEvent> Posted = [];

    static Input() =>
        StaticState.ResetOnStop(() =>
        {
            Posted.Clear();
            (Move, WasBackPressed, MoveChanged) = (Vector2.Zero, false, null);
        });

    public static event Action<Vector2>? MoveChanged;

    /// <summary>The move stick: x to the right, y up the screen, at most 1 long.</summary>
    public static Vector2 Move { get; private set; }

    /// <summary>Whether the back key went down in this frame.</summary>
    public static bool WasBackPressed { get; private set; }

    public static void Post(InputEvent inputEvent) => Posted.Enqueue(inputEvent);

    internal static void Dispatch()
    {
        WasBackPressed = false;
        while (Posted.TryDequeue(out var inputEvent))
        {
            switch (inputEvent)
            {
                case AxisMoved moved:
                    Move = moved.Axis.LimitedTo(1);
                    Guard.Raise(MoveChanged, Move);
                    break;
                case KeyPressed { Key: Key.Back }:
                    WasBackPressed = true;
                    break;
            }
        }
    }
}
