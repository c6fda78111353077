namespace Drovik.Core.Camera;

using Drovik.Core.Utils;
using Drovik.Player;
using Kestrix.Engine.Cameras;

/// <summary>
/// Raises the follow camera while the creature moves fast, and lowers it again when the creature stops.
/// </summary>
public sealed class PlayerVirtualCameraZoomBySpeed : Component
{
    private const int SpeedSamples = 10;

    private VirtualCamera virtualCamera = null!;
    private float minDistance;
    private float speedToDistanceRatio = 0.1f;
    private float smoothTime = 0.5f;
    private float maxDistance;
    private float currentVelocity;
    private bool isLooping;

    public PlayerCharacterActor PlayerCharacterActor { get; private set; } = null!;

    public MovingAverage SpeedMovingAvg { get; } = new(SpeedSamples);

    /// <summary>Starts the zoom, or hands new values to the one that is running.</summary>
    public void Initialize(
        VirtualCamera virtualCamera,
        PlayerCharacterActor actor,
        float minDistance,
        float speedToDistanceRatio,
        float distanceSpeedSmoothTime,
        float maxDistance
    )
    {
        this.virtualCamera = virtualCamera;
        PlayerCharacterActor = actor;
        this.minDistance = minDistance;
        this.speedToDistanceRatio = speedToDistanceRatio;
        smoothTime = distanceSpeedSmoothTime;
        this.maxDistance = maxDistance;

        if (!isLooping)
        {
            isLooping = true;
            UpdateCameraLoop(Lifetime).Forget();
        }
    }

    // Waiters resume in the order in which they began to wait. This loop begins before the actor's own, so it reads
    // the actor's speed just before that loop resets it.
    private async Task UpdateCameraLoop(CancellationToken cancellation)
    {
        while (true)
        {
            SpeedMovingAvg.Add(PlayerCharacterActor.Speed);
            var playerSpeed = SpeedMovingAvg.Average;
            var targetDistance = Math.Clamp(minDistance + playerSpeed * speedToDistanceRatio, minDistance, maxDistance);
            var height = virtualCamera.FollowOffset.Y;
            virtualCamera.FollowOffset.Y = Smoothing.Damp(
                height,
                targetDistance,
                ref currentVelocity,
                smoothTime,
                Time.Delta
            );
            await Wait.FixedStep.Unless(cancellation);
        }
    }
}
