namespace Drovik.Core;

using Kestrix;
using Kestrix.Engine.Rendering;

/// <summary>Returns its object to its pool when the particle effect on it, or below it, has played out.</summary>
public sealed class PoolableParticle : Component, IPoolable
{
    public void OnConstruct() { }

    public void OnCreate() { }

    public void OnRecycle() { }

    protected override void WhenCreated() =>
        SceneObject.GetInChildren<ParticleEmitter>()?.Stopped += () => Pool.Destroy(SceneObject);
}
