namespace Kestrix.Engine.Rendering;

/// <summary>What the scene's renderers have to show in one frame, for whoever draws it.</summary>
public abstract class DrawList
{
    /// <summary>Solid shapes that are made anew each frame, in world space.</summary>
    public MeshDraft LooseSolids { get; } = new();

    /// <summary>Translucent shapes that are made anew each frame, in world space and in the order of drawing.</summary>
    public MeshDraft LooseTranslucents { get; } = new();

    protected internal abstract void Add(Mesh mesh, Surface surface, in Instance instance, bool castsShadow);

    /// <summary>Asks every live renderer that is in view, or could throw a shadow into it.</summary>
    protected void Collect(in Frustum view, in Frustum shadowRegion)
    {
        LooseSolids.Clear();
        LooseTranslucents.Clear();
        foreach (var renderer in Renderer.Live)
        {
            var bounds = renderer.WorldBounds;
            if (shadowRegion.Touches(bounds) || view.Touches(bounds))
            {
                renderer.AddTo(this);
            }
        }

        DebugLines.AddTo(LooseTranslucents);
    }

    /// <summary>Asks the renderers in view that are to show through whatever covers them.</summary>
    protected void CollectSeenThrough(in Frustum view)
    {
        LooseSolids.Clear();
        LooseTranslucents.Clear();
        foreach (var seenThrough in SeenThrough.Live)
        {
            seenThrough.AddTo(this, view);
        }
    }

    /// <summary>Asks every live renderer, wherever it is. What they make anew each frame is thrown away.</summary>
    protected void CollectAll()
    {
        foreach (var renderer in Renderer.Live)
        {
            renderer.AddTo(this);
        }

        LooseSolids.Clear();
        LooseTranslucents.Clear();
    }
}
