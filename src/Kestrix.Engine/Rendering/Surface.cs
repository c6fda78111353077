namespace Kestrix.Engine.Rendering;

/// <summary>The ways in which a mesh can be drawn.</summary>
public enum Surface
{
    /// <summary>Opaque, lit by the sun and the sky, and darkened by shadows.</summary>
    Solid,

    /// <summary>Like a solid, with gentle swell and drifting glints. It casts no shadow.</summary>
    Water,

    /// <summary>Unlit, seen from both sides and blended by its alpha: rings, glows and marks on the ground.</summary>
    Translucent,
}
