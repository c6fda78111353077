namespace Drovik.Content.Models.Scenery;

using Kestrix.Engine.Rendering;

/// <summary>A kind of fence, hedge or wall.</summary>
/// <param name="Section">Runs along x, centred, and is stretched a little to fit.</param>
/// <param name="Post">Stands at both ends of every section.</param>
public sealed record Barrier(float SectionLength, float Thickness, Model Section, Model? Post = null)
{
    /// <summary>Runs it in straight stretches through the points, with one obstacle to a stretch.</summary>
    public void Run(SceneryPlan plan, params Vector2[] points)
    {
        foreach (var (from, to) in points.Zip(points.Skip(1)))
        {
            plan.Block(Plot.Between(from, to, Thickness));
            plan.Draw(m => Stretch(m, from, to));
        }

        if (points[^1] != points[0])
        {
            plan.Draw(m => AddPost(m, points[^1], Plot.Between(points[^2], points[^1], Thickness).Yaw));
        }
    }

    private void Stretch(ModelBuilder m, Vector2 from, Vector2 to)
    {
        var strip = Plot.Between(from, to, Thickness);
        var count = Math.Max(1, (int)MathF.Round(strip.Size.X / SectionLength));
        for (var i = 0f; i < count; i++)
        {
            AddPost(m, Vector2.Lerp(from, to, i / count), strip.Yaw);
            m.Add(Section)
                .At(Vector2.Lerp(from, to, (i + 0.5f) / count).AtHeight())
                .Turned(yaw: strip.Yaw)
                .Scaled(strip.Size.X / count / SectionLength, 1, 1);
        }
    }

    private void AddPost(ModelBuilder m, Vector2 point, float yaw)
    {
        if (Post is not null)
        {
            m.Add(Post).At(point.AtHeight()).Turned(yaw: yaw);
        }
    }
}
