namespace Kestrix.Engine.Navigation;

using NetTopologySuite.Algorithm.Locate;
using NetTopologySuite.Geometries;
using NetTopologySuite.Geometries.Utilities;
using NetTopologySuite.Operation.Overlay;
using NetTopologySuite.Operation.OverlayNG;
using NetTopologySuite.Operation.Polygonize;
using NetTopologySuite.Triangulate.Polygon;

/// <summary>
/// Cuts the ground into faces along every outline and a coarse grid, and triangulates the faces that are free. The
/// grid keeps faces small: triangulating one face with hundreds of holes is slow, and gives long slivers.
/// </summary>
internal static class MeshBaker
{
    private const double TileSize = 16;

    /// <summary>Areas closer than twice this count as touching.</summary>
    private const double Weld = 0.01;

    private const int StepsPerCorner = 3;

    // A power of two, so that corners are the same numbers as floats and shared edges can be matched exactly.
    private static readonly PrecisionModel Precision = new(1024);
    private static readonly GeometryFactory Factory = new();

    /// <summary>The mesh of all points that are at least <paramref name="clearance"/> from every edge.</summary>
    public static WalkMesh Bake(GroundPlan plan, float clearance)
    {
        var ground = Factory
            .BuildGeometry(plan.Areas.Select(ToPolygon))
            .Buffer(Weld, 1)
            .Buffer(-clearance - Weld, StepsPerCorner);
        Polygon[] walls = [.. plan.Fixed.Select(footprint => ToPolygon(footprint.Outline(clearance)))];
        Polygon[] doors = [.. plan.Switchable.Select(footprint => ToPolygon(footprint.Outline(clearance)))];

        List<Facet> triangles = [];
        var underDoors = Array.ConvertAll(doors, _ => new List<int>());
        var locator = new IndexedPointInAreaLocator(ground);
        foreach (var face in ground.IsEmpty ? [] : CutIntoFaces(ground, [.. walls, .. doors]))
        {
            var sample = face.InteriorPoint.Coordinate;
            if (locator.Locate(sample) != Location.Interior || walls.Any(wall => Covers(wall, sample)))
            {
                continue;
            }

            var first = triangles.Count;
            triangles.AddRange(Triangulate(face));
            for (var door = 0; door < doors.Length; door++)
            {
                if (Covers(doors[door], sample))
                {
                    underDoors[door].AddRange(Enumerable.Range(first, triangles.Count - first));
                }
            }
        }

        return new WalkMesh([.. triangles], underDoors);
    }

    private static ICollection<Geometry> CutIntoFaces(Geometry ground, Polygon[] obstacles)
    {
        var outlines = LinearComponentExtracter.GetLines(ground).Cast<LineString>();
        var cuts = Factory.CreateMultiLineString([.. obstacles.Select(it => it.Shell), .. GridOver(ground)]);
        var edges = Factory.CreateMultiLineString([.. outlines]);
        var polygonizer = new Polygonizer { IsCheckingRingsValid = false };
        polygonizer.Add(OverlayNG.Overlay(edges, cuts, SpatialFunction.Union, Precision));
        return polygonizer.GetPolygons();
    }

    private static IEnumerable<LineString> GridOver(Geometry ground)
    {
        var bounds = ground.EnvelopeInternal;
        for (var x = bounds.MinX + TileSize; x < bounds.MaxX; x += TileSize)
        {
            yield return Factory.CreateLineString([new(x, bounds.MinY - 1), new Coordinate(x, bounds.MaxY + 1)]);
        }

        for (var y = bounds.MinY + TileSize; y < bounds.MaxY; y += TileSize)
        {
            yield return Factory.CreateLineString([new(bounds.MinX - 1, y), new Coordinate(bounds.MaxX + 1, y)]);
        }
    }

    private static IEnumerable<Facet> Triangulate(Geometry face) =>
        new ConstrainedDelaunayTriangulator(face)
            .GetTriangles()
            .Select(it =>
                Facet.Anticlockwise(
                    ToPoint(it.GetCoordinate(0)),
                    ToPoint(it.GetCoordinate(1)),
                    ToPoint(it.GetCoordinate(2))
                )
            );

    private static bool Covers(Polygon polygon, Coordinate point) =>
        SimplePointInAreaLocator.Locate(point, polygon) == Location.Interior;

    private static Polygon ToPolygon(Vector2[] outline) =>
        Factory.CreatePolygon([.. outline.Append(outline[0]).Select(corner => new Coordinate(corner.X, corner.Y))]);

    private static Vector2 ToPoint(Coordinate corner) => new((float)corner.X, (float)corner.Y);
}
