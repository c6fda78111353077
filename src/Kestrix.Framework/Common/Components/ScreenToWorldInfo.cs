namespace Kestrix;

using Kestrix.Engine.Cameras;
using Kestrix.Engine.Physics;
using Kestrix.Engine.Rendering;

/// <summary>Casts rays from touches into the world, and keeps what the last one hit.</summary>
public sealed class ScreenToWorldInfo : Component
{
    private const int PrimaryMouseButton = 323;
    private const float DebugRayLength = 100;
    private const float DebugHitSeconds = 1;

    public Camera Camera = null!;
    public bool CanInput = true;
    public LayerSet CullingMask = LayerSet.All;
    public Mode RayCastMode;
    public bool ShowDebug = true;
    public EventTriggerType EventTrigger;

    /// <summary>A key code. Only touches cast rays, whatever it is.</summary>
    public int TriggerKey = PrimaryMouseButton;

    public RayHit? HitInfo;
    public RayHit? HitInfo2D;
    public bool HasSomething;

    public event Action<RayHit>? On3DHit;

    public event Action<RayHit>? On2DHit;

    public enum EventTriggerType
    {
        /// <summary>Every touch, in every frame.</summary>
        PointerMove,

        /// <summary>A touch that has just begun, despite the name.</summary>
        PointerUp,

        /// <summary>A touch that has just ended, despite the name.</summary>
        PointerDown,
    }

    public enum Mode
    {
        Physics3D,
        Physics2D,
    }

    /// <summary>That of the object hit.</summary>
    public new Transform? Transform => Hit?.Transform;

    public float Distance => Hit?.Distance ?? 0;

    public Vector3 Position => Hit?.Point ?? Vector3.Zero;

    public Vector3 Normal => Hit?.Normal ?? Vector3.Zero;

    private RayHit? Hit => RayCastMode == Mode.Physics2D ? HitInfo2D : HitInfo;

    /// <param name="position">On the screen.</param>
    public void LaunchRay(Vector2 position)
    {
        var ray = Camera.ScreenToRay(position);
        DrawLine(ray.Origin, ray.PointAt(DebugRayLength), new Color(0, 0, 1), seconds: 0);
        if (RayCastMode == Mode.Physics2D)
        {
            HitInfo2D = Rays.CastFlat(ray.Origin.AsVector2(), ray.Direction.AsVector2(), CullingMask);
            Report(On2DHit);
        }
        else
        {
            HitInfo = Rays.Cast(ray, CullingMask);
            Report(On3DHit);
        }
    }

    protected override void Update()
    {
        for (var i = 0; CanInput && i < Input.Touches.Count; i++)
        {
            if (Triggers(Input.Touches[i]))
            {
                LaunchRay(Input.Touches[i].Position);
            }
        }
    }

    private bool Triggers(Touch touch) =>
        EventTrigger switch
        {
            EventTriggerType.PointerUp => touch.HasJustBegun,
            EventTriggerType.PointerDown => touch.HasJustEnded,
            _ => true,
        };

    private void Report(Action<RayHit>? listeners)
    {
        HasSomething = Hit is not null;
        if (Hit is { } hit)
        {
            DrawLine(base.Transform.Position, hit.Point, new Color(1, 0, 0), DebugHitSeconds);
            listeners?.Invoke(hit);
        }
    }

    private void DrawLine(Vector3 from, Vector3 to, Color color, float seconds)
    {
        if (ShowDebug)
        {
            DebugLines.Draw(from, to, color, seconds);
        }
    }
}
