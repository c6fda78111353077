namespace Kestrix.Engine;

/// <summary>A pointer that is down, or was lifted in this frame. A brief tap begins and ends in the same one.</summary>
public readonly record struct Touch(int Id, Vector2 Position, bool HasJustBegun, bool HasJustEnded);
