namespace Kestrix.Engine.UI;

/// <summary>A listener that takes over drags that begin below it, which then click nothing.</summary>
internal interface IDragListener : IPointerListener
{
    bool TakesDrags { get; }
}
