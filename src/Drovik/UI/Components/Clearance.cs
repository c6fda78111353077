namespace Drovik.UI.Components;

/// <summary>What a floating widget keeps off, besides the widgets beside it.</summary>
[Flags]
public enum Clearance
{
    None = 0,

    /// <summary>The creature's body, which a widget leaves by rising over it.</summary>
    Body = 1,

    /// <summary>A pointer in the world, such as the arrow to the nest; left upwards too.</summary>
    Guide = 2,

    /// <summary>The screen's own buttons and counters, which a widget leaves towards the middle of the screen.</summary>
    Hud = 4,
}
