/*
 * Passes trigger contacts on as events, but only for a body whose object is on the player layer.
 * Both callbacks share that one filter, so other bodies crossing the trigger raise nothing.
 */
namespace Drovik.Structure.Area;

using Drovik.Core;
using Kestrix.Engine.Physics;

/// <summary>Reports the creature entering and leaving the trigger on its object.</summary>
public sealed class AreaChecker : Component, ITriggerListener
{
    public event Action? OnPlayerEnterArea;

    public event Action? OnPlayerLeaveArea;

    public void WhenTriggerEntered(Collider body) => RaiseForCreature(OnPlayerEnterArea, body);

    public void WhenTriggerExited(Collider body) => RaiseForCreature(OnPlayerLeaveArea, body);

    private static void RaiseForCreature(Action? listeners, Collider body)
    {
        if (body.SceneObject.Layer == Layers.Player)
        {
            listeners?.Invoke();
        }
    }
}
