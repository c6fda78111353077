namespace Drovik.Entities.Actor;

using Kestrix.Engine.Navigation;

/// <summary>An actor that is moved by the navigation agent on its own object.</summary>
public abstract class AgentActor : WorldActor, IAgentMove
{
    public bool CanMove => Agent.IsEnabled;

    public float Velocity => Agent.Velocity.Length();

    protected Agent Agent => field ??= SceneObject.Require<Agent>();

    public abstract bool MoveTo(Vector3 worldPosition);

    public void Teleport(Vector3 worldPosition)
    {
        if (Agent.IsOnMesh)
        {
            Agent.Warp(worldPosition);
        }
    }

    /// <summary>Stops it and drops its path, leaving its position to whoever writes it.</summary>
    public void Freeze() => Agent.IsEnabled = false;

    public void Unfreeze() => Agent.IsEnabled = true;
}
