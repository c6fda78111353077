namespace Kestrix.Engine;

/// <summary>The surface that the game is shown on, in pixels from its bottom-left corner. The host sizes it.</summary>
public static class Display
{
    public static readonly Vector2 DefaultSize = new(1280, 720);

    static Display() => StaticState.ResetOnStop(() => Resize(DefaultSize));

    public static Vector2 Size { get; private set; } = DefaultSize;

    /// <summary>The area that no notch or rounded corner covers.</summary>
    public static Rect SafeArea { get; private set; } = new(Vector2.Zero, DefaultSize);

    public static void Resize(Vector2 size, Rect? safeArea = null) =>
        (Size, SafeArea) = (size, safeArea ?? new Rect(Vector2.Zero, size));
}
