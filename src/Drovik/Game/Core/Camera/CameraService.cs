/*
 * Decides which virtual camera is enabled and keeps at most one floating widget for each
 * registered world object. FocusPlayer aims the main camera at the creature, hands the configured
 * values to the zoom component and then goes live through CameraGoLive, the path for shows'
 * cameras too. Widgets are driven by the objects' own events, which registering connects to
 * ShowWidget and RemoveWidget; both share one table.
 */
namespace Drovik.Core.Camera;

using Drovik.Player;
using Kestrix.Engine.Cameras;
using Kestrix.Engine.UI;
using Kestrix.UI;

public sealed class CameraService : Component, ICameraService
{
    /// <summary>
    /// Holds the widgets now showing, keyed by their object. An entry lasts from ShowWidget to
    /// RemoveWidget.
    /// </summary>
    private readonly Dictionary<IProximityWorldUiPlaceable, UIFollowTransform> objectWorldUiTable = [];
    private List<VirtualCamera> otherVirtualCameras = [];

    public required Camera MainCamera { get; init; }

    public required VirtualCamera MainVirtualCamera { get; init; }

    public required CameraRig CameraBrain { get; init; }

    public required CameraConfig CameraConfig { get; init; }

    public required Canvas MainCanvas { get; init; }

    public required Canvas World3dCanvas { get; init; }

    public CameraState State { get; private set; }

    public PlayerVirtualCameraZoomBySpeed? PlayerVirtualCameraZoomBySpeed { get; private set; }

    public void VirtualFocus(Transform focusedTransform) =>
        MainVirtualCamera.Follow = MainVirtualCamera.LookAt = focusedTransform;

    public void FocusPlayer(PlayerCharacter playerCharacter)
    {
        VirtualFocus(playerCharacter.Actor.Transform);
        // Made once and reused: on later calls Initialize passes new values to the zoom loop
        // already running.
        PlayerVirtualCameraZoomBySpeed ??= MainVirtualCamera.SceneObject.GetOrAdd<PlayerVirtualCameraZoomBySpeed>();
        PlayerVirtualCameraZoomBySpeed.Initialize(
            MainVirtualCamera,
            playerCharacter.Actor,
            CameraConfig.Distance,
            CameraConfig.DistanceSpeedRatio,
            CameraConfig.DistanceSpeedSmoothTime,
            CameraConfig.MaxDistance
        );
        CameraGoLive(MainVirtualCamera, CameraState.Player);
    }

    public void CameraGoLive(VirtualCamera goingLiveCamera, CameraState newState)
    {
        State = newState;
        // The camera going live is appended because it may be missing from the list gathered at
        // the start. If it is there too, it is visited twice with the same result: with others A
        // and B, going live with B enables B and disables the main camera and A.
        foreach (var camera in otherVirtualCameras.Prepend(MainVirtualCamera).Append(goingLiveCamera))
        {
            camera.IsEnabled = camera == goingLiveCamera;
        }
    }

    public void RegisterWorldUiObject(IProximityWorldUiPlaceable placeable)
    {
        placeable.OnPlayerApproached += ShowWidget;
        placeable.OnPlayerMovedAway += RemoveWidget;
    }

    public void UnRegisterWorldUiObject(IProximityWorldUiPlaceable placeable)
    {
        placeable.OnPlayerApproached -= ShowWidget;
        placeable.OnPlayerMovedAway -= RemoveWidget;
    }

    public void Dispose() { }

    protected override void WhenStarted()
    {
        // Only the depth is set here, once; the height, FollowOffset.Y, is moved by the zoom
        // component in each fixed step.
        MainVirtualCamera.FollowOffset.Z = CameraConfig.Angle;
        otherVirtualCameras = Scene.FindAll<VirtualCamera>(includeInactive: true);
        otherVirtualCameras.Remove(MainVirtualCamera);
    }

    private void ShowWidget(IProximityWorldUiPlaceable placeable)
    {
        // A repeated approach finds the entry and makes no second widget; an object without a
        // template gets none.
        if (placeable.UiObject is { } prefab && !objectWorldUiTable.ContainsKey(placeable))
        {
            var widget = this.PlaceWorldWidget(prefab, placeable.TransformObject);
            placeable.OnWorldUiCreated(widget);
            objectWorldUiTable[placeable] = widget;
        }
    }

    private void RemoveWidget(IProximityWorldUiPlaceable placeable)
    {
        // Taking the entry out first makes a repeated departure do nothing, and lets the next
        // approach build a new widget.
        if (objectWorldUiTable.Remove(placeable, out var widget))
        {
            placeable.OnWorldUiDestroyed(widget);
            widget.SceneObject.Destroy();
        }
    }
}
