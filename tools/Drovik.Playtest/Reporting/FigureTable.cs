/*
 * Prints figures in aligned columns, flags those that miss their limit, and returns the verdict as
 * an exit code.
 */
namespace Drovik.Playtest.Reporting;

public static class FigureTable
{
    /// <summary>
    /// Laid out as an ordinary row, so it widens columns where needed; Holds keeps it from being
    /// flagged.
    /// </summary>
    private static readonly Figure Heading = new("figure", "measured", "limit", Holds: true);

    /// <returns>The command's exit code: 0 only when every figure holds.</returns>
    public static int Print(params IReadOnlyList<Figure> figures)
    {
        Figure[] rows = [Heading, .. figures];
        var nameWidth = rows.Max(row => row.Name.Length);
        var valueWidth = rows.Max(row => row.Value.Length);
        var limitWidth = rows.Max(row => row.Limit.Length);

        foreach (var (name, value, limit, holds) in rows)
        {
            var line = $"{name.PadRight(nameWidth)}   {value.PadLeft(valueWidth)}   {limit.PadRight(limitWidth)}";
            Console.WriteLine(holds ? line.TrimEnd() : $"{line}   MISSED");
        }

        // An empty list gives 0.
        return figures.All(figure => figure.Holds) ? 0 : 1;
    }
}
