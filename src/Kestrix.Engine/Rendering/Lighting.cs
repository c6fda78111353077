namespace Kestrix.Engine.Rendering;

/// <summary>The scene's light and air. Without one the scene gets these defaults, a bright afternoon.</summary>
public sealed class Lighting : Component
{
    private static readonly Precedence<Lighting> Enabled = new();

    /// <summary>The way that sunlight travels.</summary>
    public Vector3 SunDirection = new(0.52f, -0.8f, 0.42f);

    /// <summary>What the sun adds to a surface that faces it.</summary>
    public Color Sun = new(0.41f, 0.33f, 0.14f);

    /// <summary>The light on a surface that faces up, and so the colour of shadows on the ground.</summary>
    public Color AmbientFromAbove = new(0.66f, 0.72f, 0.87f);

    /// <summary>The light that the ground throws back on a surface that faces down.</summary>
    public Color AmbientFromBelow = new(0.8f, 0.72f, 0.76f);

    /// <summary>The background, and what the haze fades things into.</summary>
    public Color Sky = Color.Hex(0xBDE8F7);

    /// <summary>The depth ahead of the camera at which the haze begins.</summary>
    public float HazeStart = 40;

    /// <summary>The depth at which only the sky is left.</summary>
    public float HazeEnd = 150;

    /// <summary>The one enabled last.</summary>
    public static Lighting? Current => Enabled.Holder;

    protected override void WhenEnabled() => Enabled.Enter(this);

    protected override void WhenDisabled() => Enabled.Leave(this);
}
