namespace Drovik.Core;

using Kestrix;
using Kestrix.Engine.Rendering;

/// <summary>Returns the particle effect on its object to the pool when the effect has played out.</summary>
public sealed class PoolableParticle : Component, IPoolable
{
    public void OnConstruct() { }

    public void OnCreate() { }

    public void OnRecycle() { }

    protected override void WhenCreated() =>
        SceneObject.Require<ParticleEmitter>().Stopped += () => Pool.Destroy(SceneObject);
}
