namespace Kestrix.Engine.Animation;

/// <summary>Shapes for looping clips. Each starts at 0 and repeats at every whole number.</summary>
public static class Wave
{
    /// <summary>To 1, to -1 and back, like a leg.</summary>
    public static float Swing(float t) => MathF.Sin(t * MathF.Tau);

    /// <summary>To 1 and back with a hard landing, like a ball.</summary>
    public static float Hop(float t) => MathF.Abs(MathF.Sin(t * MathF.PI));

    /// <summary>To 1 and back, gently at both ends, like breath.</summary>
    public static float Pulse(float t) => (1 - MathF.Cos(t * MathF.Tau)) / 2;
}
