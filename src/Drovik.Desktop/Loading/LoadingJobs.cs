namespace Drovik.Desktop.Loading;

using System.Diagnostics;
using System.Globalization;
using System.Reflection;
using Drovik.Content;
using Drovik.Core;
using Drovik.Persistence;
using Drovik.UI.Screen.Controllers;
using Kestrix.Desktop.Hosting;
using Kestrix.Desktop.Rendering;
using Kestrix.Engine.Rendering;
using Kestrix.Systems.ScreenFlow;

/// <summary>
/// Every job of the loading screen: work that pays ahead, on other threads or behind the loading screen, what a first
/// sight or a first opening would otherwise pay in its frame. Each is started here, at its moment of the start, and
/// logs its name, its count and the time that passed from its start to its end. None of them changes what the game
/// does, only when it pays, so a game started with none plays the same, with hitches: a way to bisect.
/// </summary>
/// <param name="isOn">Whether any job is started at all.</param>
/// <param name="alsoCompiled">Assemblies whose generic code is compiled ahead besides the game's.</param>
public sealed class LoadingJobs(bool isOn, params Assembly[] alsoCompiled)
{
    private const string Origin = "[Loading] ->";

    /// <summary>As the process starts, before the content is read, so that both jobs run beside the reading.</summary>
    public void StartEarly()
    {
        if (!isOn)
        {
            Log.Info($"{Origin} No job is started: the game pays each first cost in its frame.");
            return;
        }

        // The first save would otherwise build its serialiser on the main thread.
        Start(
                "save document",
                "document written and read back",
                async () =>
                {
                    await SaveDocument.WarmUp();
                    return 1;
                }
            )
            .Forget();
        Start(
                "generic code",
                "methods compiled",
                () => GenericCode.CompileAhead([.. DrovikGame.Assemblies, typeof(GameView).Assembly, .. alsoCompiled])
            )
            .Forget();
    }

    /// <summary>Once the content is read, before its scene opens.</summary>
    public void StartWith(IEnumerable<MeshRenderer> renderers) =>
        Start("mesh chunks", "models cut", () => ChunkCache.Prepare(renderers)).Forget();

    /// <summary>Once the scene is open, before its first frame: the boot starts the last two at their moments.</summary>
    public void StartInScene()
    {
        if (!isOn)
        {
            return;
        }

        Start("ground", "walker sizes worked out", DrovikGame.PrepareGround).Forget();

        // In the frame that ends the loading, which the loading screen still covers: else the first collection that
        // met what the loading left behind held up a frame of play (14 ms, some 1.5 s after the HUD).
        GameInitialization.WhenInitialized(() => Start("garbage collected", "MB kept", CollectGarbage).Forget());
        ScreenFlow.Started.Add(flow =>
            Start(
                "popups prepared",
                "popups built unseen",
                async () =>
                {
                    await Wait.For(flow.PreparePopups());
                    return flow.PopupsPrepared;
                }
            )
        );
        GameUIControllerInitStep.ControllersBuilt.Add(step =>
            Start(
                "popups rehearsed",
                "popups filled unseen",
                async () =>
                {
                    if (step.RehearsePopups() is { } rehearsal)
                    {
                        await Wait.For(rehearsal);
                    }

                    return ScreenFlow.Instance?.PopupsRehearsed ?? 0;
                }
            )
        );
    }

    /// <summary>Once the window and its view are made, before the first frame.</summary>
    public void StartWith(GameView view)
    {
        Start("icons", "icons read", GameView.ReadIcons).Forget();
        Start("passes rehearsed", "draws", view.RehearsePasses).Forget();
        Start("meshes prepared", "meshes put on the graphics card", view.PrepareMeshes).Forget();
        Start("sprites foreseen", "sprites handed over by the first sight of the world", view.ForeseeSprites).Forget();

        // The HUD's step waits for it, so that the world's first frame is drawn while the loading screen is still up.
        GameUIControllerInitStep.ControllersBuilt.Add(_ => Start("world drawn unseen", "frames", view.DrawWorldUnseen));
    }

    private static Task<int> CollectGarbage()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        return Task.FromResult((int)(GC.GetTotalMemory(forceFullCollection: false) / 1024 / 1024));
    }

    /// <summary>A failed job is logged, and the game pays its costs as they come.</summary>
    private Task Start(string name, string counted, Func<Task<int>> job) =>
        isOn ? Timed(name, counted, job) : Task.CompletedTask;

    private static async Task Timed(string name, string counted, Func<Task<int>> job)
    {
        var startedAt = Stopwatch.GetTimestamp();
        try
        {
            var count = await job();
            Log.Info(
                string.Create(
                    CultureInfo.InvariantCulture,
                    $"{Origin} {name}: {count} {counted}, in {Stopwatch.GetElapsedTime(startedAt).TotalSeconds:0.000} s"
                )
            );
        }
        catch (Exception failure) when (failure is not OperationCanceledException)
        {
            Log.Error(
                string.Create(
                    CultureInfo.InvariantCulture,
                    $"{Origin} {name} failed after {Stopwatch.GetElapsedTime(startedAt).TotalSeconds:0.000} s"
                )
            );
            Log.Exception(failure);
        }
    }
}
