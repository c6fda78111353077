namespace Drovik.Playtest.Shots;

using System.Text.Json;
using Drovik.Testing.Layout;
using Kestrix.Engine.Animation;
using Kestrix.Engine.Content;
using Kestrix.Systems.ScreenFlow;

/// <summary>Takes the pictures of one window shape, and inspects each as it is drawn.</summary>
internal sealed class Photographer(HeadlessGame game, GameMonitor monitor, Album album)
{
    private readonly HashSet<PopupConfig> popupsTaken = [];

    /// <summary>
    /// Lets what springs into view reach its size, steps a frame, and saves it. "HarbourGate show" is saved as
    /// harbour-gate-show.png.
    /// </summary>
    public void Take(string subject)
    {
        // A tile caught half grown has its texts too small, which is no fault of the layout.
        game.RunUntil(() => !Scene.FindAll<ClipPlayer>().Any(IsPoppingIn), withinSeconds: 1);
        var picture = $"{Display.Size.X}x{Display.Size.Y}/{JsonNamingPolicy.KebabCaseLower.ConvertName(subject)}.png";
        monitor.DrawFrame(() => monitor.View.SavePng(album.MakeRoomFor(picture)));
        album.Add(picture, monitor.View.World.Triangles, LayoutInspector.Inspect());
    }

    /// <summary>Takes a picture that must show the creature, and whomever it holds, wherever they are covered.</summary>
    public void TakeCreature(string subject)
    {
        var world = monitor.View.World;
        world.MeasuresSight = true;
        try
        {
            Take(subject);
        }
        finally
        {
            world.MeasuresSight = false;
        }

        album.CheckSight(world.SeenThroughSight);
    }

    /// <summary>Waits for a popup to open, and takes it under the name of its configuration.</summary>
    public void TakePopup(string variant = "")
    {
        game.RunUntil(() => game.IsNavigationIdle && game.OpenPopups > 0);
        game.Settle();
        if (ScreenFlow.Instance?.CurrentPopupConfig is { } popup)
        {
            popupsTaken.Add(popup);
            Take($"popup {popup.AssetName} {variant}");
        }
    }

    public void Report(string fault) => album.Errors.Report(fault);

    public void ReportMissedPopups()
    {
        foreach (var popup in ContentLibrary.All<PopupConfig>().Except(popupsTaken))
        {
            album.Errors.Report($"No tour opens the popup {popup.AssetName}.");
        }
    }

    private static bool IsPoppingIn(ClipPlayer player) =>
        player is { IsLive: true, IsPlaying: true } && player.StateOf("PopIn") is not null;
}
