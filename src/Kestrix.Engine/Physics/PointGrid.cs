namespace Kestrix.Engine.Physics;

/// <summary>
/// Numbered points on the ground, sorted into square cells so that neighbours are found without trying every pair.
/// The cells wrap around, so the grid has no bounds, and a search may also return points that are far away.
/// </summary>
internal sealed class PointGrid(float cellSize)
{
    private const int Side = 128;
    private const int None = -1;

    private readonly int[] newestInCell = [.. Enumerable.Repeat(None, Side * Side)];
    private readonly List<(int Item, int Cell, int Older)> entries = [];

    public void Clear()
    {
        foreach (var entry in entries)
        {
            newestInCell[entry.Cell] = None;
        }

        entries.Clear();
    }

    public void Add(int item, Vector2 point)
    {
        var cell = Wrap(Line(point.X), Line(point.Y));
        entries.Add((item, cell, newestInCell[cell]));
        newestInCell[cell] = entries.Count - 1;
    }

    /// <summary>Appends every item within <paramref name="reach"/> of the point, each once.</summary>
    public void Collect(Vector2 point, float reach, List<int> found)
    {
        var (left, bottom) = (Line(point.X - reach), Line(point.Y - reach));
        var right = Math.Min(Line(point.X + reach), left + Side - 1);
        var top = Math.Min(Line(point.Y + reach), bottom + Side - 1);
        for (var y = bottom; y <= top; y++)
        {
            for (var x = left; x <= right; x++)
            {
                for (var i = newestInCell[Wrap(x, y)]; i != None; i = entries[i].Older)
                {
                    found.Add(entries[i].Item);
                }
            }
        }
    }

    private static int Wrap(int x, int y) => (y & (Side - 1)) * Side + (x & (Side - 1));

    private int Line(float coordinate) => (int)MathF.Floor(coordinate / cellSize);
}
