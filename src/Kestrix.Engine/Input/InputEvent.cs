namespace Kestrix.Engine;

/// <summary>Something that the player did. Positions are pixels of the <see cref="Display"/>.</summary>
public abstract record InputEvent;

/// <summary>The keys or the gamepad now give this direction, at most 1 long.</summary>
public sealed record AxisMoved(Vector2 Axis) : InputEvent;

/// <param name="Id">Tells simultaneous pointers apart, from going down to coming up.</param>
public sealed record PointerChanged(int Id, PointerPhase Phase, Vector2 Position) : InputEvent;

/// <param name="Notches">Positive when the wheel turns away from the player.</param>
public sealed record WheelTurned(Vector2 Position, float Notches) : InputEvent;

public sealed record KeyPressed(Key Key) : InputEvent;

public sealed record TextTyped(string Text) : InputEvent;
