namespace Drovik.Core.Camera;

public sealed class CameraConfig : ConfigAsset
{
    /// <summary>The height above the creature at rest.</summary>
    public float Distance;

    /// <summary>The offset in depth, which sets how steeply the camera looks down.</summary>
    public float Angle;

    /// <summary>Extra height for each unit that the creature moves in a fixed step.</summary>
    public float DistanceSpeedRatio;
    public float DistanceSpeedSmoothTime = 1;
    public float MaxDistance = 100;
}
