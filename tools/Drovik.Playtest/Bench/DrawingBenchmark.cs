namespace Drovik.Playtest.Bench;

using Drovik.Playtest.Reporting;
using Drovik.Structure.DeliveryPlace;
using Kestrix.Desktop.Rendering;
using Kestrix.Engine.Rendering;

/// <summary>
/// Whole frames, from the step to the finished present, on a hunt through every district. Each district is seen for the
/// first time, so what that costs is among its frames.
/// </summary>
internal static class DrawingBenchmark
{
    private const double SecondsPerDistrict = 10;
    private const double SecondsOfWarmUp = 5;

    public static Figure[] Measure(ProgressLine progress)
    {
        using var game = MeasuredGame.Start();
        progress.Show("filling the spawners");
        game.Run(30);

        var device = game.OpenWindow(new Vector2(1280, 720)).Window.GraphicsDevice;
        ChunkCache.Prepare(Scene.FindAll<MeshRenderer>()).Wait();
        game.HuntAround(game.HomeNest, SecondsOfWarmUp);
        var districts = game.Measure(() => game.Nests.ForEach(Visit)).ToLookup(frame => frame.District);

        progress.Print($"Drawn at {Display.Size.X}x{Display.Size.Y} on {device}:");
        foreach (var frames in districts)
        {
            progress.Print(
                $"  {frames.Key, -14} median {frames.Times.Median:0.0} ms,"
                    + $" 99th percentile {frames.Times.Percentile(99):0.0} ms,"
                    + $" longest {frames.Times.Max():0} ms; up to {frames.Max(frame => frame.DrawCalls)} calls"
                    + $" and {frames.Max(frame => frame.Triangles)} triangles"
            );
        }

        return
        [
            Figure.AtMost("drawn frame, median", districts.Max(frames => frames.Times.Median), 16.7, "ms"),
            Figure.AtMost(
                "drawn frame, 99th percentile",
                districts.Max(frames => frames.Times.Percentile(99)),
                33,
                "ms"
            ),
            Figure.AtMost(
                "draw calls of the 3D passes",
                districts.SelectMany(frames => frames).Max(frame => frame.DrawCalls),
                100
            ),
        ];

        void Visit(DeliveryPlaceActor nest)
        {
            progress.Show($"drawing around {nest.Id}");
            game.HuntAround(nest, SecondsPerDistrict);
        }
    }
}
