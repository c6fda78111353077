namespace Drovik.Content.Models;

using Kestrix.Engine.Animation;

public static class Spinners
{
    /// <summary>Turns it evenly through these degrees of pitch, yaw and roll, over and over.</summary>
    public static SceneObject Spinning(this SceneObject piece, Vector3 turn, float seconds) =>
        piece.With(
            new LoopingTween
            {
                TurnBy = turn,
                Seconds = seconds,
                Returns = false,
                Easing = Ease.Linear,
            }
        );
}
