namespace Kestrix.Engine.Content;

internal static class Spelling
{
    /// <summary>A sentence to append that offers the nearest known name; empty when none is near.</summary>
    public static string Suggest(string name, IEnumerable<string> known) =>
        known.MinBy(candidate => Distance(name, candidate)) is { } nearest
        && Distance(name, nearest) <= Math.Max(2, name.Length / 3)
            ? $" Did you mean '{nearest}'?"
            : "";

    /// <summary>How many letters must be added, dropped or changed, whatever their case.</summary>
    private static int Distance(string from, string to)
    {
        var row = Enumerable.Range(0, to.Length + 1).ToArray();
        foreach (var letter in from)
        {
            var diagonal = row[0]++;
            for (var i = 1; i < row.Length; i++)
            {
                var change = char.ToUpperInvariant(letter) == char.ToUpperInvariant(to[i - 1]) ? 0 : 1;
                (diagonal, row[i]) = (row[i], Math.Min(diagonal + change, Math.Min(row[i], row[i - 1]) + 1));
            }
        }

        return row[^1];
    }
}
