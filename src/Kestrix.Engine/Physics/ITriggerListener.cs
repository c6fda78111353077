namespace Kestrix.Engine.Physics;

/// <summary>A component that hears, at fixed steps and while it is live, of the triggers on its own object.</summary>
public interface ITriggerListener
{
    void WhenTriggerEntered(Collider body) { }

    /// <summary>At every step after the one in which the body entered.</summary>
    void WhenTriggerStayed(Collider body) { }

    /// <summary>Not raised when the body or the trigger is disabled, deactivated or destroyed.</summary>
    void WhenTriggerExited(Collider body) { }
}
