namespace Kestrix.Sandbox;

using Kestrix.Engine.UI;
using static Kestrix.Engine.UI.Elements;

/// <summary>
/// A stand-in's own screen over the whole game. It takes every pointer, nothing steers behind it, and the back key
/// dismisses it.
/// </summary>
public abstract class Overlay : Component
{
    private const int SortingOrder = 9_000;

    private readonly TaskCompletionSource<bool> outcome = new();

    /// <summary>Ends when the overlay closes: true when it was seen through, false when it was dismissed.</summary>
    internal Task<bool> Outcome => outcome.Task;

    // Ahead of the game, which must not see the same press of the back key.
    protected override int HookOrder => int.MinValue + 1;

    protected static SceneObject Line(string text, float size, Color color, bool isBold = true) =>
        Text(
            new Label
            {
                Text = text,
                FontSize = size,
                Color = color,
                IsBold = isBold,
            }
        );

    protected void Present(string name, Box backdrop, params SceneObject[] content) =>
        Template.Spawn(() =>
            Element(name)
                .With(new Canvas { SortingOrder = SortingOrder, IsModal = true })
                .With(this)
                .Holding(Element("Backdrop", content).Stretched().Backed(backdrop))
        );

    protected void Finish() => Close(true);

    protected void Dismiss() => Close(false);

    protected override void Update()
    {
        if (Input.TakeBackPress())
        {
            Dismiss();
        }
    }

    private void Close(bool isFinished)
    {
        SceneObject.IsActive = false;
        SceneObject.Destroy();
        outcome.TrySetResult(isFinished);
    }
}
