namespace Kestrix.Engine.UI;

/// <summary>A switch that each click flips.</summary>
public sealed class Toggle() : ValueControl<bool>(false)
{
    /// <summary>Active only while the toggle is on.</summary>
    public SceneObject? OnLook { get; set; }

    /// <summary>Active only while the toggle is off.</summary>
    public SceneObject? OffLook { get; set; }

    private protected override void Handle(PointerEvent pointer) => Value ^= pointer.Kind == PointerEventKind.Clicked;

    private protected override void Show()
    {
        OnLook?.IsActive = Value;
        OffLook?.IsActive = !Value;
    }
}
