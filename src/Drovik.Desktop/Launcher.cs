/*
 * Runs one session on a data folder, from taking the folder's lock until the host's loop returns.
 * The engine starts before the content loads, and the window and its host exist before the scene
 * opens. Loading jobs start between these steps, each group once what it works on is there.
 */
namespace Drovik.Desktop;

using Drovik.Content;
using Drovik.Desktop.Loading;
using Kestrix.Desktop.Hosting;
using Kestrix.Engine.Rendering;
using Kestrix.Engine.Services;
using Kestrix.Sandbox;

/// <summary>Puts the game together from its content, the stand-in services and a window.</summary>
internal static class Launcher
{
    private const string Title = "Drovik";

    /// <summary>
    /// DoNotVerify gives the path even where the system's folder does not exist yet; by default a
    /// missing one comes back empty, which would leave a path relative to the working directory.
    /// </summary>
    public static DirectoryInfo UsualDataFolder =>
        new(
            Path.Combine(
                Environment.GetFolderPath(
                    Environment.SpecialFolder.LocalApplicationData,
                    Environment.SpecialFolderOption.DoNotVerify
                ),
                Title
            )
        );

    /// <summary>Returns when the game has quit.</summary>
    /// <param name="prepares">Whether the loading screen's jobs are started (<see cref="LoadingJobs"/>).</param>
    public static void Play(string dataFolder, bool prepares = true)
    {
        // Declared first and so disposed last: the lock outlives the host, the window and the
        // engine.
        using var folderLock = DataFolderLock.Acquire(dataFolder);
        GameLog.WriteTo(dataFolder);
        if (folderLock.Complaint is { } complaint)
        {
            Log.Error($"[Desktop] -> {complaint}");
        }

        using var engine = GameEngine.Start(new EngineOptions { DataFolder = dataFolder, Seed = Random.Shared.Next() });

        var jobs = new LoadingJobs(prepares);
        jobs.StartEarly();
        var scene = DrovikGame.Load();
        jobs.StartWith(scene.Roots.SelectMany(root => root.GetAllInChildren<MeshRenderer>(includeInactive: true)));

        using var window = new GameWindow(Title, Display.DefaultSize);
        using var host = new DesktopHost(engine, window);
        jobs.StartWith(host.View);
        Outside.Haptics = host.Haptics;
        new LocalServices().Connect().Notifications.Received += _ => window.Flash();
        scene.Open();
        jobs.StartInScene();
        // Has to come before Run, which returns only when the game has quit.
        StartWatch.LogFirstHud(host);
        host.Run();
    }
}
