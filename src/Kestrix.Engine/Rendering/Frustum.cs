namespace Kestrix.Engine.Rendering;

using System.Runtime.CompilerServices;

/// <summary>The space that a view takes in.</summary>
public readonly struct Frustum
{
    private readonly Sides sides;

    /// <param name="viewProjection">From world space to clip space, with depth from 0 to 1.</param>
    public Frustum(Matrix4x4 viewProjection)
    {
        var clip = Matrix4x4.Transpose(viewProjection);
        sides[0] = clip.W + clip.X;
        sides[1] = clip.W - clip.X;
        sides[2] = clip.W + clip.Y;
        sides[3] = clip.W - clip.Y;
        sides[4] = clip.Z;
        sides[5] = clip.W - clip.Z;
    }

    /// <summary>False only when the box is wholly outside; one just off a corner may still count.</summary>
    public bool Touches(in Bounds box)
    {
        var (center, extents) = (new Vector4(box.Center, 1), new Vector4(box.Extents, 0));
        foreach (var side in sides)
        {
            if (Vector4.Dot(side, center) + Vector4.Dot(Vector4.Abs(side), extents) < 0)
            {
                return false;
            }
        }

        return true;
    }

    [InlineArray(6)]
    private struct Sides
    {
        private Vector4 first;
    }
}
