namespace Drovik.Content.Templates;

using Drovik.Core.Spawner;
using Kestrix.Engine.Cameras;
using Kestrix.Engine.UI;
using static Kestrix.Engine.UI.Elements;

public static class SpawnerTemplates
{
    private static readonly Box Pill = new(Color.Hex(0x241A52) with { A = 0.85f }, Box.Round);

    [Template]
    public static SceneObject Spawner() => Site(new Spawner());

    [Template]
    public static SceneObject TutorialSpawner() => Site(new TutorialSpawner());

    /// <summary>For a spawner that shows its countdown while it is empty.</summary>
    [Template]
    public static SceneObject CountdownSpawner()
    {
        var spawner = new Spawner { Timer = new Label { FontSize = 20 } };
        var countdown = Row(Text(spawner.Timer))
            .Padded(new Insets(16, 8))
            .Backed(Pill)
            .With(new WorldCanvas(), out var canvas);
        spawner.Canvas = canvas;
        return Site(spawner).Holding(new SceneObject("Countdown").At(0, 1.5f, 0).Holding(countdown.Inactive()));
    }

    private static SceneObject Site(Spawner spawner)
    {
        var site = new SceneObject("Spawner").With(spawner);
        spawner.VirtualCamera = new VirtualCamera
        {
            IsEnabled = false,
            Follow = site.Transform,
            LookAt = site.Transform,
            FollowOffset = new Vector3(0, 17, -15),
        };
        return site.Holding(new SceneObject("Camera").With(spawner.VirtualCamera));
    }
}
