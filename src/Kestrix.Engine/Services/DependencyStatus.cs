namespace Kestrix.Engine.Services;

/// <summary>Whether a service finds on the device what it needs to run.</summary>
public enum DependencyStatus
{
    Available,
    Unavailable,
}
