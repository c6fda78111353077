namespace Drovik.Content.Models.Scenery;

using Kestrix.Engine.Rendering;

public static class Plazas
{
    extension(SceneryPlan plan)
    {
        /// <summary>A round place, paved with rings of flagstones in the given tones.</summary>
        public void Plaza(Vector2 center, float radius, Color joints, params Color[] stones)
        {
            plan.Reserve(Plot.Circle(center, radius));
            plan.Draw(m =>
            {
                m.Disc(joints, radius + 0.15f, sides: 32).At(center.AtHeight(GroundLevel.Plaza)).Shadowless();
                m.Group(g => Flagstones(g, radius, stones)).At(center.AtHeight(GroundLevel.Paving)).Shadowless();
            });
        }
    }

    private static void Flagstones(ModelBuilder m, float radius, Color[] tones)
    {
        const float Joint = 0.06f;
        var dice = new Dice(tones.Length);
        var rings = (int)MathF.Round(radius / 0.9f);
        var depth = radius / rings;
        m.Disc(tones[0], depth - Joint, sides: 10);
        for (var ring = 1; ring < rings; ring++)
        {
            var (inner, outer, count) = (ring * depth + Joint, (ring + 1) * depth - Joint, 3 + 5 * ring);
            var slope = MathF.Tan(MathF.PI / count);
            var (near, far) = (inner * slope - Joint, outer * slope - Joint);
            var stone = new Model(s =>
                s.Polygon(Color.White, [new(-near, inner), new(near, inner), new(far, outer), new(-far, outer)])
            );
            for (var i = 0; i < count; i++)
            {
                m.Add(stone).Tinted(dice.Pick(tones)).Turned(yaw: 360f * i / count + 17 * ring).Scaled(0.985f);
            }
        }
    }
}
