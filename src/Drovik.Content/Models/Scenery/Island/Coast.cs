namespace Drovik.Content.Models.Scenery;

using Kestrix.Engine.Rendering;

/// <summary>The line where the districts' ground ends and the shore begins.</summary>
public static class Coast
{
    private const int Steps = 6;

    // Anticlockwise from the south-west. A beach of 0 is a sheer bank, for quays and cliffs.
    // csharpier-ignore
    private static readonly (float X, float Z, float Beach)[] Landmarks =
    [
        // Meadow, south
        (-42, -36.5f, 5), (-32, -38, 4), (-20, -37, 3.5f), (-8, -38, 4), (4, -37, 5), (16, -37.5f, 3.5f),
        (28, -38.5f, 3), (39, -37.5f, 3), (47, -37, 1.5f),
        // Harbour
        (54, -36.5f, 0), (66, -36.5f, 0), (84, -36.5f, 0), (102, -36.5f, 0), (120, -36.5f, 0), (129, -36.5f, 0),
        (133, -36, 0), (133.5f, -32, 0), (133.5f, -23, 0), (133.5f, -6, 0), (133.5f, 12, 0), (133.5f, 24, 0),
        (135, 34, 2), (138, 44, 4),
        // Orchards
        (136, 56, 5), (138, 70, 4), (136, 84, 5), (138, 98, 3), (137, 112, 2), (136, 124, 0), (126, 128, 0),
        (110, 127, 0), (94, 130, 0), (78, 128, 0), (62, 130, 0),
        // Old town
        (46, 129, 0), (30, 132, 0), (12, 131, 0), (-8, 132, 0), (-28, 131, 0), (-46, 129, 0),
        // Research station
        (-62, 131, 0), (-80, 129, 0), (-98, 131, 0), (-116, 129, 0), (-133, 127, 0), (-139, 114, 0), (-137, 98, 0),
        (-139, 82, 0), (-137, 66, 1), (-135, 51, 2), (-124, 47.5f, 3), (-108, 48, 3), (-92, 47, 3), (-76, 48, 3),
        (-62, 47, 2.5f),
        // Meadow, west
        (-52, 44, 2), (-47, 36, 2), (-46.5f, 24, 2), (-45, 12, 3), (-43, 0, 5), (-42.5f, -12, 6), (-44, -25, 5),
    ];

    private static readonly Lazy<Spot[]> Line = new(Trace);

    /// <summary>Points about two units apart, all the way round.</summary>
    public static IReadOnlyList<Spot> Spots => Line.Value;

    public static bool IsInland(Vector2 point, float margin = 0) =>
        Island.CanReach(new Rect(point, Vector2.Zero)) || DistanceOut(point) < -margin;

    /// <summary>How far out to sea a point lies; negative on land.</summary>
    public static float DistanceOut(Vector2 point) => Nearest(point).DistanceOut(point);

    public static Spot Nearest(Vector2 point)
    {
        var line = Line.Value;
        var (nearest, least) = (0, float.MaxValue);
        for (var i = 0; i < line.Length; i++)
        {
            var distance = Vector2.DistanceSquared(line[i].Point, point);
            (nearest, least) = distance < least ? (i, distance) : (nearest, least);
        }

        // Slid along the coast, so that the answer does not jump from one spot to the next.
        var spot = line[nearest];
        var along = new Vector2(-spot.Outward.Y, spot.Outward.X);
        return spot with
        {
            Point = spot.Point + along * Math.Clamp(Vector2.Dot(point - spot.Point, along), -1.5f, 1.5f),
        };
    }

    /// <summary>A band around the island, through cross-sections that run from the land outwards.</summary>
    public static Mesh Band(Func<Spot, (float Out, float Y, Color Color)[]> sectionAt)
    {
        var draft = new MeshDraft();
        foreach (var (index, spot) in Spots.Append(Spots[0]).Index())
        {
            var section = sectionAt(spot);
            foreach (var (step, (distance, y, color)) in section.Index())
            {
                var corner = draft.Add(new Vertex(spot.Out(distance).AtHeight(y), Vector3.UnitY, new Paint(color)));
                if (index > 0 && step > 0)
                {
                    draft.AddQuad(corner - section.Length - 1, corner - 1, corner, corner - section.Length);
                }
            }
        }

        return draft.ToMesh();
    }

    private static Spot[] Trace()
    {
        // The beach rides along as the height. A landmark repeated at either end makes the curve close smoothly.
        Vector3[] marks = [.. Landmarks.Select(mark => new Vector3(mark.X, mark.Beach, mark.Z))];
        var curve = Spline.Through([marks[^1], .. marks, marks[0], marks[1]], Steps);
        return
        [
            .. Enumerable
                .Range(Steps, marks.Length * Steps)
                .Select(i => (At: curve[i], Ahead: Vector2.Normalize((curve[i + 1] - curve[i - 1]).XZ())))
                .Select(p => new Spot(p.At.XZ(), new Vector2(p.Ahead.Y, -p.Ahead.X), MathF.Max(0.2f, p.At.Y))),
        ];
    }

    /// <param name="Beach">How far out the water begins.</param>
    public readonly record struct Spot(Vector2 Point, Vector2 Outward, float Beach)
    {
        public Vector2 Out(float distance) => Point + Outward * distance;

        public float DistanceOut(Vector2 point) =>
            MathF.CopySign(Vector2.Distance(point, Point), Vector2.Dot(point - Point, Outward));
    }
}
