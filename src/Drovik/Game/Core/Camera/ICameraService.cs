namespace Drovik.Core.Camera;

using Drovik.Player;
using Kestrix.Engine.Cameras;
using Kestrix.Engine.UI;

public enum CameraState
{
    None,
    Player,
    Gate,
    FocusObject,
    Quest,
}

/// <summary>Follows the creature, switches to the cameras of shows, and hosts the widgets of world objects.</summary>
public interface ICameraService : IDisposable
{
    Camera MainCamera { get; }

    VirtualCamera MainVirtualCamera { get; }

    CameraRig CameraBrain { get; }

    CameraConfig CameraConfig { get; }

    Canvas MainCanvas { get; }

    /// <summary>Holds the widgets that float over things in the world.</summary>
    Canvas World3dCanvas { get; }

    void VirtualFocus(Transform focusedTransform);

    /// <summary>Returns to the creature from whatever was shown.</summary>
    void FocusPlayer(PlayerCharacter playerCharacter);

    void CameraGoLive(VirtualCamera goingLiveCamera, CameraState newState);

    /// <summary>From now on the object has its widget whenever the creature is near it.</summary>
    void RegisterWorldUiObject(IProximityWorldUiPlaceable placeable);

    /// <summary>A widget that is showing stays.</summary>
    void UnRegisterWorldUiObject(IProximityWorldUiPlaceable placeable);
}
