namespace Drovik.Core;

using Kestrix;

public static class LifecycleFacadeExtensions
{
    /// <summary>Switches a per-frame step on or off. However often it is switched on, it runs once a frame.</summary>
    public static void SetUpdating(this ILifecycleFacade facade, Action update, bool isOn)
    {
        facade.OnUpdate -= update;
        if (isOn)
        {
            facade.OnUpdate += update;
        }
    }
}
