/*
 * Defines the shots command, which plays the game once in each window shape and prints the figures
 * gathered. For each shape Shoot runs two separate games, one for the tours and one that starts
 * from an unreadable save, and both add their pictures to one album. Each game has its own scratch
 * folder, so no progress passes from one to another.
 */
namespace Drovik.Playtest.Shots;

using System.CommandLine;
using Drovik.Playtest.Reporting;

public static class ShotsCommand
{
    private static readonly Vector2[] WindowShapes = [new(1280, 720), new(720, 1280)];

    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Gets a folder for each window shape." };

        var command = new Command("shots", "Take a picture of every sight and popup, and check their layout.")
        {
            folder,
        };
        command.SetAction(arguments => FigureTable.Print(Shoot(arguments.GetRequiredValue(folder))));
        return command;
    }

    private static List<Figure> Shoot(DirectoryInfo folder)
    {
        // Disposed when Shoot returns, and so before the table is printed.
        using var progress = new ProgressLine();
        var album = new Album(folder, progress);
        foreach (var shape in WindowShapes)
        {
            TourTheGame(shape, album);
            ShowTheSaveNotice(shape, album);
        }

        return album.Figures;
    }

    private static void TourTheGame(Vector2 shape, Album album)
    {
        // Disposal runs in reverse, so the monitor and the game are gone before their data folder
        // is.
        using var data = new ScratchFolder();
        using var game = new HeadlessGame(data.Path);
        // Attached before Launch, so that errors logged during the launch count too.
        game.Logged += album.Errors.Note;
        game.Launch();

        using var monitor = new GameMonitor(game, shape);
        var photographer = new Photographer(game, monitor, album);
        try
        {
            new IslandTour(game, photographer).Go();
            new PopupTour(game, photographer).Go();
            photographer.ReportMissedPopups();
        }
        catch (PlaytestException stuck)
        {
            // Shows where the tour stopped. The throw has skipped ReportMissedPopups, so popups
            // not reached are not listed, and the next shape still gets its turn.
            photographer.Take("stuck");
            album.Errors.Report(stuck.Message);
        }
    }

    // The unreadable save is logged as an error on purpose, so this run's log is not the album's.
    private static void ShowTheSaveNotice(Vector2 shape, Album album)
    {
        using var data = new ScratchFolder();
        // Written before the game is created, so that it is in place when the save is loaded.
        File.WriteAllText(Path.Combine(data.Path, "save.json"), """{ "Player": { "Experiance": 12 } }""");
        using var game = new HeadlessGame(data.Path);
        game.Launch();
        using var monitor = new GameMonitor(game, shape);
        game.RunUntil(() => HeadlessGame.IsBooted, withinSeconds: 60);
        game.Record.AllowRequestAppReview = false;
        game.Linger(3);
        new Photographer(game, monitor, album).Take("save notice");
    }
}
