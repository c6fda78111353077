namespace Kestrix.Engine.UI;

/// <summary>
/// The rectangle of a UI element, in canvas units with y up. It hangs between two anchors of its parent, unless the
/// parent is a <see cref="LayoutGroup"/>. Its pivot is the transform's position, and writing either moves the other.
/// </summary>
/// <remarks>
/// Along an axis where the anchors meet and its own size is 0, the rectangle fits its label or group. Every object
/// below a rectangle gets one too. Children follow a change of size when the frame lays its canvases out.
/// </remarks>
public sealed partial class LayoutRect : Component
{
    private Vector2 anchorOffset;

    internal LayoutRect() { }

    public Vector2 AnchorMin
    {
        get;
        set => Reshape(ref field, value);
    } = Anchor.Center;

    public Vector2 AnchorMax
    {
        get;
        set => Reshape(ref field, value);
    } = Anchor.Center;

    public Vector2 Pivot
    {
        get;
        set => Reshape(ref field, value);
    } = Anchor.Center;

    /// <summary>How much larger the rectangle is than the space between its anchors.</summary>
    public Vector2 OwnSize
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>The pivot's distance from its counterpart between the anchors.</summary>
    public Vector2 AnchorOffset
    {
        get => anchorOffset;
        set
        {
            anchorOffset = value;
            Place();
        }
    }

    /// <summary>In a row or column, this element's share of the length that the others leave.</summary>
    public float Flex
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>Keeps to its anchors even inside a group, as a badge on a card does.</summary>
    public bool IsFloating
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>Nothing below this element is seen or hit outside it.</summary>
    public bool ClipsChildren { get; set; }

    public Vector2 Size { get; private set; }

    /// <summary>The rectangle in the object's own space, whose origin is the pivot.</summary>
    public Rect Rect => new(-Size * Pivot, Size);

    /// <summary>The upright bounds in pixels of the display, with the layout brought up to date.</summary>
    public Rect DisplayRect
    {
        get
        {
            SceneObject.GetInParents<Canvas>()?.LayOut();
            return Rect.BoundsAfter(ToDisplay);
        }
    }

    /// <summary>The rectangle that this one is laid out in. A canvas has none.</summary>
    internal LayoutRect? Parent => Canvas is null ? Transform.Parent?.Watcher as LayoutRect : null;

    /// <summary>The canvas on this very object.</summary>
    internal Canvas? Canvas { get; set; }

    /// <summary>Whether it takes part in its parent's layout and picture. Replaced rows never show twice.</summary>
    internal bool IsShown => SceneObject is { IsActive: true, IsDoomed: false } && Canvas is null;

    internal int ChildCount => Transform.Children.Count;

    internal Matrix3x2 ToParent
    {
        get
        {
            var (scale, position) = (Transform.LocalScale, Transform.LocalPosition);
            var turn = Matrix4x4.CreateFromQuaternion(Transform.LocalRotation);
            return Matrix3x2.CreateScale(scale.X, scale.Y)
                * new Matrix3x2(turn.M11, turn.M12, turn.M21, turn.M22, position.X, position.Y);
        }
    }

    internal Matrix3x2 ToDisplay => Canvas?.ToDisplay ?? ToParent * (Parent?.ToDisplay ?? Matrix3x2.Identity);

    /// <summary>The world positions of the corners: bottom left, top left, top right, bottom right.</summary>
    public Vector3[] WorldCorners() =>
        Array.ConvertAll(
            [Anchor.BottomLeft, Anchor.TopLeft, Anchor.TopRight, Anchor.BottomRight],
            corner => Transform.ToWorld(new Vector3(Rect.PointAt(corner), 0))
        );

    internal LayoutRect Child(int index) => Transform.Children[index].SceneObject.Layout;

    private void Reshape<T>(ref T current, T value)
        where T : IEquatable<T>
    {
        if (!current.Equals(value))
        {
            current = value;
            Invalidate();
            Place();
        }
    }
}
