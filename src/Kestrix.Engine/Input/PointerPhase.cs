namespace Kestrix.Engine;

public enum PointerPhase
{
    Down,
    Moved,
    Up,

    /// <summary>The pointer went away without being lifted, so it clicks nothing.</summary>
    Cancelled,
}
