namespace Kestrix.Engine.Rendering;

/// <summary>One showing of a mesh.</summary>
public readonly record struct Instance(Matrix4x4 Pose, Color Tint);

/// <summary>What the scene's renderers have to show in one frame, for whoever draws it.</summary>
public abstract class DrawList
{
    /// <summary>Solid shapes that are made anew each frame, in world space.</summary>
    public MeshDraft LooseSolids { get; } = new();

    /// <summary>Translucent shapes that are made anew each frame, in world space and in the order of drawing.</summary>
    public MeshDraft LooseTranslucents { get; } = new();

    protected internal abstract void Add(Mesh mesh, Surface surface, in Instance instance, bool castsShadow);

    /// <summary>Asks every live renderer that reaches into <paramref name="region"/>.</summary>
    protected void Collect(in Frustum region)
    {
        LooseSolids.Clear();
        LooseTranslucents.Clear();
        foreach (var renderer in Renderer.Live)
        {
            if (region.Touches(renderer.WorldBounds))
            {
                renderer.AddTo(this);
            }
        }

        DebugLines.AddTo(LooseTranslucents);
    }
}
