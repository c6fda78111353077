namespace Kestrix.Engine.UI;

/// <summary>The look of a rounded rectangle. The outline and the lip lie inside it, the shadow below it.</summary>
/// <param name="Radius">Of the corners; it stops at half the shorter side, so <see cref="Round"/> makes a pill.</param>
public sealed record Box(Color Fill, float Radius = 0)
{
    public const float Round = 10_000;

    /// <summary>Makes a gradient, with <see cref="Fill"/> at the top.</summary>
    public Color? FillBottom { get; init; }

    public Edge Outline { get; init; }

    /// <summary>A band along the bottom that gives the box thickness.</summary>
    public Edge Lip { get; init; }

    /// <summary>A crisp copy of the shape, dropped by its width.</summary>
    public Edge Shadow { get; init; }
}
