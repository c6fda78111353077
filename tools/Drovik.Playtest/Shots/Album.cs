/*
 * Gives each picture a path under the output folder and keeps the tallies that end up as the
 * report's figures. Photographer calls MakeRoomFor while it saves a picture, then Add, and for
 * pictures of the creature CheckSight last. CheckSight blames whichever picture was added last, so
 * it must follow its own Add. One album serves both window shapes, so the counts and records run
 * over the whole command.
 */
namespace Drovik.Playtest.Shots;

using Drovik.Playtest.Reporting;
using Drovik.Testing.Layout;
using Kestrix.Desktop.Rendering;

/// <summary>Where the pictures go, and the tally of what is wrong with them.</summary>
internal sealed class Album(DirectoryInfo folder, ProgressLine progress)
{
    // Of the creature, hidden by no more than its feet in the grass.
    private const float MostUnseen = 0.1f;

    private readonly List<Blemish> blemishes = [];
    private int pictures;
    private string lastPicture = "";
    private (int Triangles, string Picture) busiest = (0, "");
    private (float Share, string Picture) mostCovered = (0, "");
    private int hidingCreature;

    public ErrorTally Errors { get; } = new(progress.Print);

    /// <summary>
    /// Built from the tallies at each read, so a read before the tours end gives only the figures
    /// so far.
    /// </summary>
    public List<Figure> Figures =>
        [
            new("pictures", $"{pictures}", "", Holds: true),
            new($"most triangles, in {busiest.Picture}", $"{busiest.Triangles}", "", Holds: true),
            NoneOf(BlemishKind.ClippedText, "clipped texts"),
            NoneOf(BlemishKind.SmallText, "texts too small to read"),
            NoneOf(BlemishKind.ControlOffScreen, "controls off screen"),
            NoneOf(BlemishKind.Overlap, "overlaps"),
            new($"most covered creature, in {mostCovered.Picture}", $"{mostCovered.Share:P0}", "", Holds: true),
            Figure.AtMost("pictures that hide the creature", hidingCreature, 0),
            Errors.Figure,
        ];

    /// <returns>The path to save the picture at.</returns>
    public string MakeRoomFor(string picture)
    {
        // The name carries its own subfolder, as in 1280x720/hud.png, so the parent folder has to
        // exist before the file is saved.
        var file = new FileInfo(Path.Combine(folder.FullName, picture));
        file.Directory?.Create();
        return file.FullName;
    }

    public void Add(string picture, int triangles, IEnumerable<Blemish> found)
    {
        progress.Show(picture);
        pictures++;
        lastPicture = picture;
        // The comparison is strict, so of two pictures with equal counts the earlier one keeps the
        // record.
        busiest = triangles > busiest.Triangles ? (triangles, picture) : busiest;
        foreach (var blemish in found)
        {
            blemishes.Add(blemish);
            progress.Print($"{picture}: {blemish.Description}");
        }
    }

    /// <summary>Finds fault with the last picture if it hides the creature, or holds none.</summary>
    public void CheckSight(SeenThroughSight sight)
    {
        // Noted ahead of the verdict, so a picture that passes can still hold the record.
        mostCovered = sight.CoveredShare > mostCovered.Share ? (sight.CoveredShare, lastPicture) : mostCovered;
        // The empty case comes first, so a sight with nothing in it gets its own message whatever
        // its share. An unseen share of 0.25 is a fault, while exactly 0.1 still passes.
        var fault = sight switch
        {
            { Total: 0 } => "the creature is not in the picture, or does not show through what covers it",
            { UnseenShare: > MostUnseen } => $"{sight.UnseenShare:P0} of the creature is hidden",
            _ => null,
        };
        if (fault is not null)
        {
            hidingCreature++;
            progress.Print($"{lastPicture}: {fault}");
        }
    }

    /// <summary>
    /// Counts the blemishes of one kind over all the pictures so far, with zero as the limit.
    /// </summary>
    private Figure NoneOf(BlemishKind kind, string name) =>
        Figure.AtMost(name, blemishes.Count(blemish => blemish.Kind == kind), 0);
}
