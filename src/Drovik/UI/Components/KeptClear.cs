namespace Drovik.UI.Components;

using Kestrix.Engine.Cameras;
using Kestrix.Engine.Rendering;
using Kestrix.Engine.UI;

/// <summary>
/// Something on screen that floating widgets do not cover: an element of the screen's own, or a box of the world, as
/// the creature's body, that is seen through the camera.
/// </summary>
public sealed class KeptClear : Component
{
    private static readonly List<KeptClear> Shown = [];

    static KeptClear() => StaticState.ResetOnStop(Shown.Clear);

    public Clearance Kind;

    /// <summary>In the object's own space, for an object of the world. An element of a canvas uses its rectangle.</summary>
    public Bounds Box;

    /// <summary>Those that are active in the scene now.</summary>
    public static IReadOnlyList<KeptClear> All => Shown;

    /// <summary>In pixels of the display, with y up; null while it cannot be seen.</summary>
    public Rect? Area
    {
        get
        {
            // The world positions of a canvas's elements are pixels, as laid out for the last frame drawn.
            if (SceneObject.GetInParents<Canvas>() is not null)
            {
                var rect = SceneObject.Layout.Rect;
                var one = Transform.ToWorld(new(rect.Min, 0)).AsVector2();
                var other = Transform.ToWorld(new(rect.Max, 0)).AsVector2();
                return Rect.Between(Vector2.Min(one, other), Vector2.Max(one, other));
            }

            if (Camera.Main is not { } camera)
            {
                return null;
            }

            var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            for (var corner = 0; corner < 8; corner++)
            {
                var sign = new Vector3(corner & 1, (corner >> 1) & 1, (corner >> 2) & 1) * 2 - Vector3.One;
                var point = camera.WorldToScreen(Transform.ToWorld(Box.Center + sign * Box.Extents));
                if (point.Z <= 0)
                {
                    return null;
                }

                (min, max) = (Vector2.Min(min, point.AsVector2()), Vector2.Max(max, point.AsVector2()));
            }

            return Rect.Between(min, max);
        }
    }

    protected override void WhenEnabled() => Shown.Add(this);

    protected override void WhenDisabled() => Shown.Remove(this);
}
