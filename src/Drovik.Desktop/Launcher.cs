namespace Drovik.Desktop;

using Drovik.Content;
using Drovik.Persistence;
using Kestrix.Desktop.Hosting;
using Kestrix.Desktop.Rendering;
using Kestrix.Engine.Rendering;
using Kestrix.Engine.Services;
using Kestrix.Sandbox;

/// <summary>Puts the game together from its content, the stand-in services and a window.</summary>
internal static class Launcher
{
    private const string Title = "Drovik";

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
    public static void Play(string dataFolder)
    {
        using var folderLock = DataFolderLock.Acquire(dataFolder);
        GameLog.WriteTo(dataFolder);
        if (folderLock.Complaint is { } complaint)
        {
            Log.Error($"[Desktop] -> {complaint}");
        }

        using var engine = GameEngine.Start(new EngineOptions { DataFolder = dataFolder, Seed = Random.Shared.Next() });

        // Whatever is forgotten here goes on in the background, from as early as it can.
        SaveDocument.WarmUp().Forget();
        GenericCode.CompileAhead([.. DrovikGame.Assemblies, typeof(GameView).Assembly]).Forget();
        var scene = DrovikGame.Load();
        ChunkCache
            .Prepare(scene.Roots.SelectMany(root => root.GetAllInChildren<MeshRenderer>(includeInactive: true)))
            .Forget();

        using var window = new GameWindow(Title, Display.DefaultSize);
        using var host = new DesktopHost(engine, window);
        Outside.Haptics = host.Haptics;
        new LocalServices().Connect().Notifications.Received += _ => window.Flash();
        scene.Open();
        DrovikGame.PrepareGround().Forget();
        StartWatch.LogFirstHud(host);
        host.Run();
    }
}
