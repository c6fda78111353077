namespace Kestrix.UI;

using Kestrix.Engine.Cameras;
using Kestrix.Engine.UI;

/// <summary>Keeps a UI element over an object in the world.</summary>
public sealed class UIFollowTransform : Component
{
    /// <summary>Without one, the element stays where the target was last seen.</summary>
    public Camera? Camera;
    public Canvas? Canvas;

    /// <summary>In canvas units.</summary>
    public Vector2 Offset;
    public Transform? Target;
    public UpdateModeType UpdateMode;

    private Vector3 targetScreenPointPosition;

    // Every canvas is drawn over the screen, so the point on its plane is the screen point itself.
    private Vector3 worldPointInRectangle;

    public enum UpdateModeType
    {
        PerFrame,

        /// <summary>After everything has moved, the camera included.</summary>
        AfterFrame,
    }

    public void Follow()
    {
        if (!Target.Exists() || !Canvas.Exists())
        {
            return;
        }

        if (Camera.Exists())
        {
            targetScreenPointPosition = Camera.WorldToScreen(Target.Position);
        }

        worldPointInRectangle = targetScreenPointPosition with { Z = 0 };
        Transform.Position = worldPointInRectangle;
        SceneObject.Layout.AnchorOffset += Offset;
    }

    protected override void Update() => FollowIn(UpdateModeType.PerFrame);

    protected override void LateUpdate() => FollowIn(UpdateModeType.AfterFrame);

    private void FollowIn(UpdateModeType phase)
    {
        if (UpdateMode == phase)
        {
            Follow();
        }
    }
}
