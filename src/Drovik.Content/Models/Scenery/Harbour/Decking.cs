/*
 * Adds walkways, quays and paved circles to a scenery plan as extension methods. Boardwalk and
 * Quay first reserve their ground and then queue the drawing, while Roundel builds on the plan's
 * own Plaza and CompassRose just draws a marking. Surfaces are layered by GroundLevel heights,
 * with a dark base below and planks or stones above. Random choices are seeded by position, so a
 * plank's look doesn't depend on what was drawn before it.
 */
namespace Drovik.Content.Models.Scenery.Harbour;

using Kestrix.Engine.Rendering;
using static HarbourColors;
using static Materials;

/// <summary>
/// The harbour's planks and stones underfoot. Boardwalks run under paving, so they meet only at paved places.
/// </summary>
internal static class Decking
{
    private const float PlankPitch = 0.62f;
    /// <summary>
    /// Taken off each plank's or stone's size, so the base shows through as a dark gap.
    /// </summary>
    private const float Joint = 0.08f;

    extension(SceneryPlan plan)
    {
        public void Boardwalk(float width, params Vector2[] points)
        {
            plan.Reserve(Spline.Through(points), width);
            plan.Draw(m =>
            {
                // Paced adds at most one plank for each curve point, so the curve has to be
                // sampled much more finely than PlankPitch; hence the 100 steps.
                var course = Paced(Spline.Through(points, steps: 100));
                // Narrower than the planks by 0.4, so their ends hang over it.
                m.Ribbon(DarkWood.Lighter(0.12f), course, width - 0.4f).Lying(GroundLevel.PathEdge);
                // Pairs each point with the next, so n points give n - 1 planks.
                foreach (var (from, to) in course.Zip(course.Skip(1)))
                {
                    var (plank, dice) = (Plot.Between(from, to, width), Noise.DiceAt(from));
                    m.Sheet(dice.Pick(Planks), plank.Size.X - Joint, width + dice.Range(-0.15f, 0.25f))
                        .Turned(yaw: plank.Yaw)
                        .At(plank.Center.AtHeight(GroundLevel.Path))
                        .Shadowless();
                }
            });
        }

        /// <summary>Courses of flagstones, each shifted by half a stone.</summary>
        public void Quay(Rect area)
        {
            const float Length = 1.9f;
            plan.Reserve(Plot.Of(area));
            plan.Draw(m =>
            {
                // One unit deep, and sunk by one so that its top lies at Plaza level, beneath the
                // stones.
                m.Box(QuayJoints, area.Size.X, 1, area.Size.Y)
                    .At(area.Center.AtHeight(GroundLevel.Plaza - 1))
                    .Shadowless();
                float[] courses = [.. Spacing.Spread(area.Min.Y, area.Max.Y, 1.15f)];
                foreach (var (row, z) in courses.Index())
                {
                    // Odd rows start half a stone early and are clipped to the area. With x from 0
                    // to 4, an odd row starts at -0.95 and gives stones 0 to 0.95, 0.95 to 2.85
                    // and 2.85 to 4. Stopping a Joint before the edge keeps out a last stone whose
                    // width would be zero or less once the joint is taken off.
                    for (var x = area.Min.X - row % 2 * Length / 2; x < area.Max.X - Joint; x += Length)
                    {
                        var (west, east) = (MathF.Max(x, area.Min.X), MathF.Min(x + Length, area.Max.X));
                        m.Sheet(
                                Noise.DiceAt(new(x, z)).Pick(QuayStones),
                                east - west - Joint,
                                area.Size.Y / courses.Length - Joint
                            )
                            .At((west + east) / 2, GroundLevel.Paving, z)
                            .Shadowless();
                    }
                }
            });
        }

        /// <summary>A round paved place with a blue border.</summary>
        public void Roundel(Vector2 center, float radius)
        {
            plan.Plaza(center, radius, QuayJoints, QuayStones);
            plan.Draw(m =>
                m.Ring(Slate, radius - 0.1f, radius + 0.35f).At(center.AtHeight(GroundLevel.Marking)).Shadowless()
            );
        }

        public void CompassRose(Vector2 center, float radius) =>
            plan.Draw(m =>
            {
                for (var point = 0; point < 8; point++)
                {
                    // Even points are the long ones at full radius; odd ones reach 0.8 of it.
                    var (reach, color) = point % 2 == 0 ? (radius, Navy.Lighter(0.15f)) : (0.8f * radius, Coral);
                    // The sine and cosine of 22.5 degrees, half the step between points, so
                    // neighbouring points meet at the same corner. With radius 5 the corners lie 2
                    // from the centre.
                    var root = new Vector2(0.383f, 0.924f) * 0.4f * radius;
                    Half(color, root);
                    Half(Whitewash, root with { X = -root.X });

                    void Half(Color paint, Vector2 corner) =>
                        m.Polygon(paint, [Vector2.Zero, corner, new(0, reach)])
                            .Turned(yaw: 45 * point)
                            .At(center.AtHeight(GroundLevel.Marking))
                            .Shadowless();
                }
            });
    }

    /// <summary>Thins a dense curve to one point a plank.</summary>
    private static List<Vector2> Paced(Vector2[] curve)
    {
        // Needs at least one point in the curve.
        List<Vector2> paces = [curve[0]];
        foreach (var point in curve)
        {
            if (Vector2.Distance(paces[^1], point) >= PlankPitch)
            {
                // Steps exactly one pitch towards the curve point instead of taking the point
                // itself, which keeps the planks even. From 0, a point at 0.6 is passed over and
                // one at 0.65 adds 0.62. A remainder shorter than a pitch at the end gets no
                // plank.
                paces.Add(paces[^1] + Vector2.Normalize(point - paces[^1]) * PlankPitch);
            }
        }

        return paces;
    }
}
