/*
 * Checks two widget behaviours without a window, each on a test engine of its own: the input state
 * and alpha events of a fading panel, and the colours a gradient gives mesh corners.
 */
namespace Kestrix.Framework.Tests.UI;

using Kestrix.Engine.UI;
using Kestrix.UI;

public sealed class WidgetTests
{
    [Fact]
    public void A_panel_takes_input_only_while_it_can_be_seen()
    {
        using var test = TestEngine.Start();
        var panel = new SceneObject("Panel").With(new CanvasGroup(), out var group).Add(new UIPanel());
        var button = panel.SceneObject.Add(new Button());
        List<(float, float)> changes = [];
        panel.OnPanelAlphaChange += (from, to) => changes.Add((from, to));

        group.Alpha = 0;
        test.Step(2);
        Assert.False(group.BlocksPointers || group.IsInteractable);

        // Switched off while hidden, the button must still be interactable once alpha rises to
        // 0.5.
        panel.SetAllSelectable(false);
        group.Alpha = 0.5f;
        test.Step(2);
        Assert.True(group.BlocksPointers && button.CanInteract);
        Assert.Equal([(1, 0), (0, 0.5f)], changes);
    }

    [Fact]
    public void A_gradient_runs_from_the_pivot_when_the_mesh_lies_beside_it()
    {
        using var test = TestEngine.Start();
        var gradient = new SceneObject("Image").With(new Image()).Add(new UIGradient());
        MeshCorner[] corners = [new(new(5, 5), default), new(new(10, 10), default)];

        gradient.ModifyMesh(corners);

        // Measured from 0 to 10, the corner at 5 is halfway, hence 0.5 grey; measured across the
        // mesh alone, 5 would be the start.
        Assert.Equal([new Color(0.5f, 0.5f, 0.5f), Color.White], corners.Select(corner => corner.Color));
    }
}
