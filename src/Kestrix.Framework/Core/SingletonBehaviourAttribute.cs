namespace Kestrix;

/// <summary>
/// Lets a <see cref="SingletonBehaviour{T}"/> be created on demand, and gives that instance its flags.
/// </summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class SingletonBehaviourAttribute(bool forceSingleInstance, bool isPersistent, bool autoCreateIfNotExists)
    : Attribute
{
    public bool ForceSingleInstance => forceSingleInstance;

    public bool IsPersistent => isPersistent;

    public bool AutoCreateIfNotExists => autoCreateIfNotExists;
}
