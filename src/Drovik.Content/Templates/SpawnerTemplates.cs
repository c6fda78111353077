/*
 * Assembles the spawners, all through Site, which gives each its own camera.
 */
namespace Drovik.Content.Templates;

using Drovik.Content.Templates.UI.Widgets;
using Drovik.Core.Spawner;
using Kestrix.Engine.Cameras;

public static class SpawnerTemplates
{
    [Template]
    public static SceneObject Spawner() => Site(new Spawner());

    [Template]
    public static SceneObject TutorialSpawner() => Site(new TutorialSpawner());

    /// <summary>For a spawner that shows its countdown while it is empty.</summary>
    [Template]
    public static SceneObject CountdownSpawner()
    {
        // Kept in a variable because the countdown and the site must share the same spawner.
        var spawner = new Spawner();
        return Site(spawner).Holding(WorldWidgetTemplates.SpawnerCountdown(spawner).At(0, 1.5f, 0));
    }

    /// <summary>
    /// The camera starts disabled and is both handed to the spawner and added to the scene. The
    /// site has to exist first, as the camera follows and looks at its transform.
    /// </summary>
    private static SceneObject Site(Spawner spawner)
    {
        var site = new SceneObject("Spawner").With(spawner);
        spawner.VirtualCamera = new VirtualCamera
        {
            IsEnabled = false,
            Follow = site.Transform,
            LookAt = site.Transform,
            FollowOffset = new Vector3(0, 21, -19),
        };
        return site.Holding(new SceneObject("Camera").With(spawner.VirtualCamera));
    }
}
