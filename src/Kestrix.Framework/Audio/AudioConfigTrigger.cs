namespace Kestrix.Orlune;

/// <summary>An entry of a <see cref="UIAudioTrigger"/>: what to play on which event, and where.</summary>
public struct AudioConfigTrigger
{
    public AudioTriggerType TriggerType;
    public AudioTriggerPlayMode PlayMode;
    public AudioConfigBase Config;

    /// <summary>The name by which code fires a <see cref="AudioTriggerType.Custom"/> entry.</summary>
    public string? Custom;
}

public enum AudioTriggerType
{
    PointerClick,
    PointerEnter,
    PointerExit,
    PointerUp,
    PointDown,
    Submit,
    Select,
    BeginDrag,
    Drag,
    Drop,
    EndDrag,
    TriggerEnter,
    TriggerStay,
    TriggerExit,
    SceneStart,
    Destroyed,
    Enabled,
    Disabled,
    Custom,
}

public enum AudioTriggerPlayMode
{
    Default,
    PlayAtThisLocation,

    /// <summary>The sound follows the trigger's object.</summary>
    PlayAndParent,
}
