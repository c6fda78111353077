namespace Drovik.Content.Models.Creature;

using Kestrix.Engine.Rendering;

/// <summary>The creature's meshes. It faces +z, with its face high up, where a camera overhead can see it.</summary>
public static class CreatureBody
{
    public const float Radius = 1.3f;

    private const float EyeRadius = 0.47f;

    /// <summary>The middle of the right eye, from the middle of the body.</summary>
    public static readonly Vector3 Eye = SpherePlacing.Point(1.22f, 50, 38);

    private static readonly (float Up, float Aside, float Size)[] Spots =
    [
        (52, 180, 0.3f),
        (30, 148, 0.24f),
        (12, 186, 0.27f),
        (33, 218, 0.2f),
        (48, 118, 0.16f),
        (50, 244, 0.17f),
        (16, 112, 0.2f),
        (14, 250, 0.22f),
    ];

    public static readonly Model Trunk = new(m =>
    {
        m.Sphere(Hide.Shade, Radius, sides: 20).FadingTo(Hide.Lilac);
        foreach (var (up, aside, size) in Spots)
        {
            Spot(m, Hide.Pink, size).OnSphere(Radius - 0.04f, up, aside);
        }

        Spot(m, Hide.Pink, 0.17f).OnSphere(Radius - 0.03f, 27, 68).Mirrored();
        m.Group(Eyeball).At(Eye).Mirrored();
        m.Add(Grin.Model);
    });

    /// <summary>Both lids, wide open, about the line through the eyes.</summary>
    public static readonly Model Lids = new(m =>
        m.Dome(Hide.Lilac, EyeRadius + 0.045f).Turned(pitch: -88).At(Eye.X, 0, 0).Mirrored()
    );

    /// <summary>Both feelers, from the crown.</summary>
    public static readonly Model Feelers = new(m =>
        m.Group(feeler =>
            {
                var end = new Vector3(1, 1.05f, 0);
                feeler.Tube(
                    Hide.Violet,
                    Spline.Through([new(0.35f, -0.2f, 0), new(0.55f, 0.55f, -0.12f), end], 3),
                    0.13f,
                    0.06f
                );
                feeler.Sphere(Color.Hex(0xFFE14D), 0.2f, sides: 8).Glowing(0.6f).At(end);
            })
            .Mirrored()
    );

    private static Piece Spot(ModelBuilder m, Color color, float size) =>
        m.Dome(color, size, sides: 10).Scaled(1, 0.3f, 1).Shadowless();

    private static void Eyeball(ModelBuilder m)
    {
        m.Sphere(Color.White, EyeRadius, sides: 12).Glowing(0.55f);
        m.Dome(Color.Hex(0x1E0B3C), 0.26f).Scaled(1, 0.42f, 1.1f).OnSphere(0.385f, 31, -7);
        m.Sphere(Color.White, 0.075f, sides: 6).Glowing().OnSphere(0.47f, 44, 5);
    }
}
