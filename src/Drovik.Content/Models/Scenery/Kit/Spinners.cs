namespace Drovik.Content.Models.Scenery;

using Kestrix.Engine.Animation;
using Kestrix.Engine.Rendering;

public static class Spinners
{
    /// <summary>Shows the model, and turns it evenly through these degrees of pitch, yaw and roll, over and over.</summary>
    public static SceneObject Spinning(this SceneObject holder, Model model, Vector3 turn, float seconds) =>
        holder
            .With(new MeshRenderer(model))
            .With(
                new LoopingTween
                {
                    TurnBy = turn,
                    Seconds = seconds,
                    Returns = false,
                    Easing = Ease.Linear,
                }
            );
}
