namespace Drovik.Content.Models.People;

using Kestrix.Engine.Rendering;

/// <summary>What every toy figure is put together from.</summary>
public static class BodyParts
{
    public const float HeadRadius = 0.42f;

    public static readonly Color Fair = Color.Hex(0xFFD2AE);
    public static readonly Color Tanned = Color.Hex(0xEBAE7C);
    public static readonly Color Brown = Color.Hex(0xB9784C);
    public static readonly Color Ink = Color.Hex(0x2A1B3D);
    public static readonly Color Gold = Color.Hex(0xFFC82E);

    /// <summary>Hangs from its shoulder.</summary>
    public static readonly Model Arm = new(m =>
        m.Lathe(Color.White, [(0, -0.57f), (0.125f, -0.47f), (0.075f, -0.33f), (0.085f, 0)], sides: 5).Smooth()
    );

    /// <summary>Hangs from its hip.</summary>
    public static readonly Model Leg = new(m =>
    {
        m.Lathe(Color.White, [(0.11f, -0.42f), (0.14f, 0.05f)], sides: 5);
        m.Box(Color.Hex(0x66585C), 0.22f, 0.15f, 0.36f).At(0, -0.52f, 0.06f);
    });

    extension(ModelBuilder m)
    {
        /// <param name="hem">The radius at the bottom: wide for a skirt or a coat.</param>
        public void Trunk(Color clothes, float hem = 0.33f, Color? sleeves = null)
        {
            m.Lathe(clothes, [(0, 0.4f), (hem, 0.4f), (0.33f, 0.8f), (0.18f, 1.1f)], sides: 8);
            m.Cone(sleeves ?? clothes, 0.17f, 0.3f, sides: 5).Turned(roll: 35).At(0.39f, 0.82f, 0).Mirrored();
        }

        /// <summary>A belt or a stripe round the trunk.</summary>
        public Piece Band(Color color, float y, float height = 0.1f, float radius = 0.355f) =>
            m.Lathe(color, [(radius, y), (radius - 0.015f, y + height)], sides: 8);

        public Piece Apron(Color color) => m.Box(color, 0.36f, 0.52f, 0.1f).Turned(pitch: -8).At(0, 0.42f, 0.33f);

        /// <summary>Tipped back, so that a camera overhead sees the face under the hat.</summary>
        /// <param name="dress">Adds hair and hat, about the middle of the head.</param>
        public void Head(Color skin, Action<ModelBuilder> dress) =>
            m.Group(head =>
                {
                    head.Sphere(skin, HeadRadius, sides: 10);
                    head.Face(skin);
                    dress(head);
                })
                .Turned(pitch: -20)
                .At(0, 1.4f, 0);

        /// <summary>Covers the crown and the back of the head.</summary>
        public Piece Hair(Color color) => m.Dome(color, 0.46f, sides: 8).Turned(pitch: -62);

        /// <summary>Spins a profile that starts at the hat's brim, and sets it on the back of the head.</summary>
        public Piece Hat(Color color, IReadOnlyList<(float Radius, float Y)> profile, int sides = 10) =>
            m.Lathe(color, profile, sides).Turned(pitch: -4).At(0, 0.23f, -0.03f);

        public Piece Moustache(Color color) =>
            m.Cone(color, 0.075f, 0.26f, sides: 4).Turned(yaw: 20, roll: -100).At(0, -0.1f, 0.43f).Mirrored();

        public Piece Beard(Color color, float length) =>
            m.Cone(color, 0.27f, length, sides: 6).Turned(pitch: 150).At(0, -0.2f, 0.25f);

        private void Face(Color skin)
        {
            var blush = Color.Lerp(skin, Color.Hex(0xFF5C7A), 0.5f);
            m.Disc(Ink, 0.062f, sides: 6).Scaled(1, 1, 1.45f).OnSphere(HeadRadius, 5, 22).Mirrored();
            m.Disc(blush, 0.07f, sides: 5).OnSphere(HeadRadius, -14, 40).Mirrored();
            m.Polygon(Color.Hex(0x9C2B45), [new(-0.1f, 0), new(0.1f, 0), new(0.05f, 0.08f), new(-0.05f, 0.08f)])
                .OnSphere(HeadRadius, -17);
        }
    }
}
