namespace Drovik.Testing.Monkey;

using Drovik.UI.Components;
using Kestrix.Engine.UI;

/// <summary>Careless input. A click is aimed at a control, and lands on whatever is there at that moment.</summary>
internal sealed class Fingers(HeadlessGame game, Dice dice)
{
    private const int Pointer = 0;

    public void Click() => game.ClickAt(Aim());

    public void DoubleClick() => DoubleClickAt(Aim());

    public void ClickAnywhere() => game.ClickAt(AnyPixel());

    /// <summary>Clicks, once or twice, a control that a pointer can reach within the object, if there is one.</summary>
    public void ClickWithin(SceneObject scope)
    {
        if (AimAtOneOf(scope.GetAllInChildren<Control>()) is { } pixel)
        {
            (dice.Value() < 0.25f ? DoubleClickAt : (Action<Vector2>)game.ClickAt)(pixel);
        }
    }

    /// <summary>Steers or scrolls, according to where it starts.</summary>
    public void Drag()
    {
        game.Post(new PointerChanged(Pointer, PointerPhase.Down, AnyPixel()));
        var end = AnyPixel();
        game.Post(new PointerChanged(Pointer, PointerPhase.Moved, end));
        game.Run(dice.Value());
        game.Post(new PointerChanged(Pointer, dice.Value() < 0.8f ? PointerPhase.Up : PointerPhase.Cancelled, end));
    }

    /// <summary>Leaves the stick held, so that the creature runs on through whatever comes next.</summary>
    public void Steer()
    {
        Navigator.Steer(dice.InsideUnitCircle());
        game.Run(dice.Range(0f, 3f));
    }

    private void DoubleClickAt(Vector2 pixel)
    {
        // From both clicks inside one frame to a leisurely pair.
        Input.Post(new PointerChanged(Pointer, PointerPhase.Down, pixel));
        Input.Post(new PointerChanged(Pointer, PointerPhase.Up, pixel));
        game.Step(dice.Pick([0, 0, 1, 2, 8]));
        Input.Post(new PointerChanged(Pointer, PointerPhase.Down, pixel));
        game.Post(new PointerChanged(Pointer, PointerPhase.Up, pixel));
    }

    private Vector2 AnyPixel() => Display.Size * new Vector2(dice.Value(), dice.Value());

    private Vector2 Aim()
    {
        // An ad is on offer only briefly, so it is not left to chance.
        Component? scope = game.Foreground ?? Scene.Find<UIAdOfferButton>();
        return AimAtOneOf(scope?.SceneObject.GetAllInChildren<Control>() ?? Scene.FindAll<Control>()) ?? AnyPixel();
    }

    private Vector2? AimAtOneOf(IEnumerable<Control> controls)
    {
        foreach (var control in controls.Where(control => control.IsLive).OrderBy(_ => dice.Value()))
        {
            control.SceneObject.GetInParents<ScrollView>()?.Reveal(control.Layout);

            // Lays the scrolled list out anew.
            Canvases.HitAt(Vector2.Zero);
            if (control.Layout.DisplayRect.Center is var middle && Display.SafeArea.Contains(middle))
            {
                return middle;
            }
        }

        return null;
    }
}
