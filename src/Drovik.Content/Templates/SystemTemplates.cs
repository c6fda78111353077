/*
 * Builds the scene objects for start-up, the camera rig, the music and the command console, one
 * template method for each. CameraRig is the one with wiring inside: it makes the cameras and
 * canvases as children of the rig, then hands their references to a CameraService on the rig
 * itself. No state is kept here between calls.
 */
namespace Drovik.Content.Templates;

using Drovik.Core;
using Drovik.Core.Camera;
using Kestrix.Engine.Audio;
using Kestrix.Engine.Cameras;
using Kestrix.Engine.Content;
using Kestrix.Engine.UI;
using Kestrix.Orlune;

/// <summary>What the scene has exactly one of.</summary>
public static class SystemTemplates
{
    /// <summary>
    /// Negative, so that the world canvas sorts beneath MainCanvas, which keeps the default order.
    /// </summary>
    private const int UnderTheScreens = -10;

    [Template]
    public static SceneObject Boot() => new SceneObject("Boot").With(new GameInitialization());

    /// <summary>Looks at its own position until there is a creature to follow.</summary>
    [Template]
    public static SceneObject CameraRig()
    {
        var config = ContentLibrary.Get<CameraConfig>("FollowCamera");
        var rig = new SceneObject("CameraRig");
        // The rig must exist first, because its own transform is both targets. Distance becomes
        // the offset's Y and Angle its Z.
        var follow = new VirtualCamera
        {
            Follow = rig.Transform,
            LookAt = rig.Transform,
            FollowOffset = new Vector3(0, config.Distance, config.Angle),
        };

        // The children are built before With runs, so the out variables are filled by the time the
        // service reads them.
        return rig.Holding(
                new SceneObject("MainCamera")
                    .With(new Camera(), out var camera)
                    .With(new CameraRig(), out var cameraRig)
                    .With(new AudioListener()),
                new SceneObject("FollowCamera").With(follow),
                new SceneObject("MainCanvas").With(new Canvas(), out var mainCanvas),
                new SceneObject("WorldCanvas").With(new Canvas { SortingOrder = UnderTheScreens }, out var worldCanvas)
            )
            .With(
                new CameraService
                {
                    MainCamera = camera,
                    MainVirtualCamera = follow,
                    CameraBrain = cameraRig,
                    CameraConfig = config,
                    MainCanvas = mainCanvas,
                    World3dCanvas = worldCanvas,
                }
            );
    }

    [Template]
    public static SceneObject Music() => new SceneObject("Music").With(new Jukebox());

    [Template]
    public static SceneObject CommandConsole() => DebugConsole.Build();
}
