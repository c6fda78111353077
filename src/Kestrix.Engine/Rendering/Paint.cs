namespace Kestrix.Engine.Rendering;

/// <summary>How a vertex takes the light.</summary>
/// <param name="Glow">From 0, lit by the scene, to 1, shown in its own colour whatever the light.</param>
public readonly record struct Paint(Color Color, float Glow = 0, bool CastsShadow = true)
{
    public static Paint Plain => new(Color.White);
}
