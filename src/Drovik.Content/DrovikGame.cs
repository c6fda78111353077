namespace Drovik.Content;

using System.Reflection;
using Drovik.Content.Templates;
using Kestrix.Engine.Content;
using Kestrix.Engine.Navigation;

/// <summary>The way into the game, for whoever has started an engine.</summary>
public static class DrovikGame
{
    private static readonly string[] AssembliesWithContentTypes =
    [
        "Kestrix.Engine",
        "Kestrix.Framework",
        "Drovik",
        "Drovik.Content",
    ];

    /// <summary>The engine's, the framework's and the game's.</summary>
    public static IEnumerable<Assembly> Assemblies => AssembliesWithContentTypes.Select(Assembly.Load);

    private static ContentPack Pack =>
        field ??= new ContentPack(
            ContentFile.EmbeddedIn(typeof(DrovikGame).Assembly),
            Assemblies.SelectMany(assembly => assembly.GetTypes()).Where(IsOffered)
        );

    /// <summary>Loads the content and opens the scene, whose boot begins with the next frame.</summary>
    /// <exception cref="ContentException">The content has errors.</exception>
    public static void Launch() => Load().Open();

    /// <summary>Loads the content without running any of the game.</summary>
    /// <exception cref="ContentException">The content has errors.</exception>
    public static DormantScene Load() => Pack.Load();

    /// <summary>
    /// Has other threads work out the open scene's ground for its walkers, which the boot would wait for.
    /// </summary>
    /// <returns>What ends with the count of the walkers' sizes worked out.</returns>
    public static async Task<int> PrepareGround()
    {
        float[] sizes = [CreatureTemplates.BodyRadius, Pathfinder.AgentClearance];
        await Task.WhenAll(sizes.Select(Pathfinder.Prepare));
        return sizes.Length;
    }

    // The game has a start-up listing of its own, by the same name as the framework's.
    private static bool IsOffered(Type type) => type != typeof(Kestrix.Systems.Maestro.InitStepListingConfig);
}
