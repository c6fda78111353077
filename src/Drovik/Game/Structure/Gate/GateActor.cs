namespace Drovik.Structure.Gate;

using Drovik.Core;
using Drovik.Structure.Area;
using Kestrix.Engine.Animation;
using Kestrix.Engine.Cameras;
using Kestrix.Engine.Navigation;

public sealed class GateActor : StructureActor
{
    /// <summary>Its default clip opens the doors.</summary>
    public ClipPlayer Animation = null!;
    public GateConfig? Config;

    /// <summary>The view from which a level-up shows the gate.</summary>
    public VirtualCamera Camera = null!;

    /// <summary>Needs an object of its own, since the whole object is switched.</summary>
    public Obstacle NavMeshObstacle = null!;
    public PlayerActorProximityDetector PlayerActorProximityDetector = null!;

    /// <summary>Covers a timed gate and all that lies behind it.</summary>
    public AreaChecker? AreaChecker;

    public Gate? Gate { get; internal set; }

    public IEnumerator<Wait> PlayUnlock(float delay)
    {
        yield return Wait.Seconds(delay);
        Animation.Play();
        yield return Wait.Seconds(Config?.ShowTime ?? 0);
        yield return Wait.Until(() => !Animation.IsPlaying);
    }

    /// <summary>Poses the doors, from 0 for closed to 1 for open.</summary>
    public void InstantGateAnim(float time) => Animation.Sample(time);
}
