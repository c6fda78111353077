namespace Drovik.Content.Models;

using Kestrix.Engine.Rendering;

/// <summary>The goods that are carried, grown and sold. Each is centred on its origin.</summary>
public static class Groceries
{
    /// <summary>Meat on the bone, lying along x.</summary>
    public static readonly Model Ham = new(m =>
    {
        var bone = Color.Hex(0xFFF6E3);
        m.Sphere(Color.Hex(0xD92F3F), 0.33f, sides: 8).FadingTo(Color.Hex(0xFF6B6B)).Scaled(1.3f, 1, 1);
        m.Cylinder(bone, 0.07f, 0.65f, sides: 5).Turned(roll: -90);
        m.Sphere(bone, 0.11f, sides: 5).At(0.66f, 0, 0.08f);
        m.Sphere(bone, 0.11f, sides: 5).At(0.66f, 0, -0.08f);
    });

    /// <summary>White, to be tinted.</summary>
    public static readonly Model Egg = new(m =>
        m.Lathe(
                Color.White,
                [(0, -0.4f), (0.23f, -0.32f), (0.33f, -0.08f), (0.29f, 0.18f), (0.16f, 0.39f), (0, 0.45f)],
                8
            )
            .Smooth()
    );
}
