namespace Kestrix.Engine.UI;

/// <summary>All live canvases, as one picture and one surface for pointers.</summary>
public static class Canvases
{
    private static readonly Roster<Canvas> Live = new();
    private static readonly List<Canvas> Sorted = [];

    static Canvases() => StaticState.ResetOnStop(Sorted.Clear);

    /// <summary>Whether a canvas covered the whole display when they were last laid out.</summary>
    public static bool HideWorld => Sorted.Exists(static canvas => canvas.HidesWorld);

    /// <summary>Whether a modal canvas, or one that hides the world, was up when they were last laid out.</summary>
    public static bool CoverWorld => Sorted.Exists(static canvas => canvas.IsModal || canvas.HidesWorld);

    /// <summary>The element that a press on this pixel would land on, or null where it would steer.</summary>
    public static LayoutRect? HitAt(Vector2 point)
    {
        LayOut();
        for (var i = Sorted.Count - 1; i >= 0; i--)
        {
            if (Sorted[i].ReceivesPointers && HitIn(Sorted[i].Layout, Sorted[i].ToDisplay, point, true) is { } hit)
            {
                return hit;
            }
        }

        return null;
    }

    /// <summary>Describes the picture to a surface, back to front.</summary>
    public static void Draw(ICanvasSurface surface)
    {
        LayOut();
        var cover = Sorted.FindLastIndex(static canvas => canvas.HidesWorld);
        for (var i = 0; i < Sorted.Count; i++)
        {
            if (i < cover || !Sorted[i].IsDrawnOnlyUnderCover)
            {
                CanvasDrawing.Draw(Sorted[i], surface);
            }
        }

        Input.Pointers.Stick.Draw(surface);
    }

    internal static void Enrol(Canvas canvas) => Live.Enrol(canvas);

    internal static void LayOut()
    {
        Sorted.Clear();
        foreach (var canvas in Live.Refresh())
        {
            if (canvas.Origin is null)
            {
                continue;
            }

            canvas.LayOut();
            var index = Sorted.Count;
            while (index > 0 && Sorted[index - 1].SortingOrder > canvas.SortingOrder)
            {
                index--;
            }

            Sorted.Insert(index, canvas);
        }
    }

    private static LayoutRect? HitIn(LayoutRect element, Matrix3x2 toDisplay, Vector2 point, bool isSolid)
    {
        if (!Matrix3x2.Invert(toDisplay, out var toLocal))
        {
            return null;
        }

        if (element.Get<CanvasGroup>() is { IsLive: true } group)
        {
            isSolid = group.BlocksPointers && (isSolid || group.IgnoresParentGroups);
        }

        var isInside = element.Rect.Contains(Vector2.Transform(point, toLocal));
        for (var i = element.ChildCount - 1; i >= 0 && (isInside || !element.ClipsChildren); i--)
        {
            var child = element.Child(i);
            if (child.IsShown && HitIn(child, child.ToParent * toDisplay, point, isSolid) is { } hit)
            {
                return hit;
            }
        }

        return isInside && isSolid && StopsPointers(element.SceneObject) ? element : null;
    }

    private static bool StopsPointers(SceneObject element) =>
        element.Get<Image>() is { IsLive: true, Box: not null } || element.Get<IPointerListener>() is not null;
}
