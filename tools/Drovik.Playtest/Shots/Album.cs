namespace Drovik.Playtest.Shots;

using Drovik.Playtest.Reporting;

/// <summary>Where the pictures go, and the tally of what is wrong with them.</summary>
internal sealed class Album(DirectoryInfo folder, ProgressLine progress)
{
    private readonly List<Blemish> blemishes = [];
    private int pictures;
    private (int Triangles, string Picture) busiest = (0, "");

    public ErrorTally Errors { get; } = new(progress.Print);

    public List<Figure> Figures =>
        [
            new("pictures", $"{pictures}", "", Holds: true),
            new($"most triangles, in {busiest.Picture}", $"{busiest.Triangles}", "", Holds: true),
            NoneOf(BlemishKind.ClippedText, "clipped texts"),
            NoneOf(BlemishKind.SmallText, "texts too small to read"),
            NoneOf(BlemishKind.ControlOffScreen, "controls off screen"),
            Errors.Figure,
        ];

    /// <returns>The path to save the picture at.</returns>
    public string MakeRoomFor(string picture)
    {
        var file = new FileInfo(Path.Combine(folder.FullName, picture));
        file.Directory?.Create();
        return file.FullName;
    }

    public void Add(string picture, int triangles, IEnumerable<Blemish> found)
    {
        progress.Show(picture);
        pictures++;
        busiest = triangles > busiest.Triangles ? (triangles, picture) : busiest;
        foreach (var blemish in found)
        {
            blemishes.Add(blemish);
            progress.Print($"{picture}: {blemish.Description}");
        }
    }

    private Figure NoneOf(BlemishKind kind, string name) =>
        Figure.AtMost(name, blemishes.Count(blemish => blemish.Kind == kind), 0);
}
