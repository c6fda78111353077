/*
 * Input calls BeginFrame once a frame and then Apply for each pointer event, so a lifted touch
 * stays listed until the next frame begins.
 */
namespace Kestrix.Engine;

/// <summary>Keeps the frame's touches, in the order in which they began.</summary>
internal sealed class TouchList
{
    private readonly List<Touch> touches = [];

    public IReadOnlyList<Touch> Current => touches;

    public void BeginFrame()
    {
        touches.RemoveAll(static touch => touch.HasJustEnded);
        for (var i = 0; i < touches.Count; i++)
        {
            touches[i] = touches[i] with { HasJustBegun = false };
        }
    }

    public void Apply(PointerChanged change)
    {
        for (var i = 0; i < touches.Count; i++)
        {
            // An ended touch is left alone, so a finger lifted and put down again within one frame
            // gets a second entry under the same id.
            if (touches[i].Id == change.Id && !touches[i].HasJustEnded)
            {
                // Down ends a touch too: if its lift was lost, the old entry ends here and a new
                // one is added below.
                var hasEnded = change.Phase != PointerPhase.Moved;
                touches[i] = touches[i] with { Position = change.Position, HasJustEnded = hasEnded };
            }
        }

        if (change.Phase == PointerPhase.Down)
        {
            touches.Add(new Touch(change.Id, change.Position, HasJustBegun: true, HasJustEnded: false));
        }
    }
}
