namespace Drovik.Content.Models.Scenery;

using Kestrix.Engine.Rendering;

/// <summary>A district's ground, and the patches and fields on it.</summary>
public static class GroundCover
{
    extension(SceneryPlan plan)
    {
        /// <summary>Covers all of a district's land with patches of two or more tones.</summary>
        public void Ground(District district, params Color[] tones) =>
            plan.Ground(district, point => Noise.Mottle(point, tones));

        public void Ground(District district, Func<Vector2, Color> colorAt) =>
            plan.Draw(m => m.Add(Color.White, GroundMesh.Over(district.Land, colorAt)).Shadowless());

        /// <summary>A rounded patch of another colour, on which things may still be scattered.</summary>
        public void Patch(Color color, Vector2 center, Vector2 radii) =>
            plan.Draw(m => m.Polygon(color, Noise.Blob(center, radii)).Lying(GroundLevel.Patch));

        /// <summary>Furrows along x, with a crop that can be walked through every <paramref name="spacing"/>.</summary>
        public void Field(Rect area, Color soil, Prop crop, float spacing = 1)
        {
            const float RowGap = 1.3f;
            plan.Reserve(Plot.Of(area));
            plan.Draw(m =>
            {
                m.RoundedBox(soil.Darker(0.14f), area.Size.X, 0.6f, area.Size.Y, 0.3f)
                    .At(area.Center.AtHeight())
                    .Scaled(1, GroundLevel.Field / 0.6f, 1)
                    .Shadowless();
                foreach (var z in Spacing.Spread(area.Min.Y, area.Max.Y, RowGap))
                {
                    m.Roof(soil, area.Size.X - 0.5f, 0.14f, 0.9f).At(area.Center.X, 0.02f, z).Shadowless();
                    foreach (var x in Spacing.Spread(area.Min.X + 0.3f, area.Max.X - 0.3f, spacing))
                    {
                        m.Sprout(crop, new Vector2(x, z));
                    }
                }
            });
        }

        /// <summary>Keeps scattered things off a band along the points.</summary>
        public void Reserve(IReadOnlyList<Vector2> line, float width)
        {
            foreach (var (from, to) in line.Zip(line.Skip(1)))
            {
                plan.Reserve(Plot.Between(from, to, width));
            }
        }
    }

    /// <summary>Lays a flat piece that is drawn in world space at one of the <see cref="GroundLevel"/>s.</summary>
    public static Piece Lying(this Piece piece, float level) => piece.At(0, level, 0).Shadowless();
}
