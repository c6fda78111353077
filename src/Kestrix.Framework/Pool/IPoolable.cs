namespace Kestrix;

/// <summary>Hooks of a pooled object. A component with only this interface hears of its return alone.</summary>
public interface IPoolable
{
    /// <summary>The instance was newly made.</summary>
    void OnConstruct();

    /// <summary>The instance was taken out of its pool.</summary>
    void OnCreate();

    /// <summary>The instance was returned.</summary>
    void OnRecycle();
}
