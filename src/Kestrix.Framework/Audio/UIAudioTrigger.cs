namespace Kestrix.Orlune;

using Kestrix.Engine.Physics;
using Kestrix.Engine.UI;

/// <summary>Plays sounds when pointer, trigger or lifecycle events reach its object, or when code names one.</summary>
public class UIAudioTrigger : Component, IPointerListener, ITriggerListener
{
    private static readonly Dictionary<PointerEventKind, AudioTriggerType> PointerTriggers = new()
    {
        [PointerEventKind.Clicked] = AudioTriggerType.PointerClick,
        [PointerEventKind.Entered] = AudioTriggerType.PointerEnter,
        [PointerEventKind.Exited] = AudioTriggerType.PointerExit,
        [PointerEventKind.Up] = AudioTriggerType.PointerUp,
        [PointerEventKind.Down] = AudioTriggerType.PointDown,
        [PointerEventKind.Submitted] = AudioTriggerType.Submit,
        [PointerEventKind.Selected] = AudioTriggerType.Select,
        [PointerEventKind.DragStarted] = AudioTriggerType.BeginDrag,
        [PointerEventKind.Dragged] = AudioTriggerType.Drag,
        [PointerEventKind.Dropped] = AudioTriggerType.Drop,
        [PointerEventKind.DragEnded] = AudioTriggerType.EndDrag,
    };

    public AudioConfigTrigger[] AudioConfigTriggers = [];

    /// <summary>Stops this component's sounds that still play before it starts another.</summary>
    public bool PreventParallelAudios = true;

    private readonly LiveHandlers currentHandlers = new();
    private Dictionary<AudioTriggerType, List<AudioConfigTrigger>> audioConfigTriggerTable = [];
    private readonly Dictionary<string, AudioConfigTrigger> customAudioConfigTriggerTable = [];

    /// <summary>Plays the first custom entry of that name; every custom entry for an empty name.</summary>
    public virtual void CustomTrigger(string triggerName) => ProcessTrigger(AudioTriggerType.Custom, triggerName);

    public void OnPointer(PointerEvent pointer)
    {
        if (PointerTriggers.TryGetValue(pointer.Kind, out var type))
        {
            ProcessTrigger(type);
        }
    }

    public virtual void WhenTriggerEntered(Collider body) => ProcessTrigger(AudioTriggerType.TriggerEnter);

    public virtual void WhenTriggerStayed(Collider body) => ProcessTrigger(AudioTriggerType.TriggerStay);

    public virtual void WhenTriggerExited(Collider body) => ProcessTrigger(AudioTriggerType.TriggerExit);

    protected override void WhenCreated() => Initialize();

    protected override void WhenStarted() => ProcessTrigger(AudioTriggerType.SceneStart);

    protected override void WhenDestroyed() => ProcessTrigger(AudioTriggerType.Destroyed);

    protected override void WhenEnabled() => ProcessTrigger(AudioTriggerType.Enabled);

    protected override void WhenDisabled() => ProcessTrigger(AudioTriggerType.Disabled);

    protected virtual void Initialize()
    {
        audioConfigTriggerTable = AudioConfigTriggers
            .GroupBy(entry => entry.TriggerType)
            .ToDictionary(entries => entries.Key, entries => entries.ToList());

        customAudioConfigTriggerTable.Clear();
        foreach (var entry in AudioConfigTriggers.Where(entry => entry.TriggerType == AudioTriggerType.Custom))
        {
            customAudioConfigTriggerTable.TryAdd(entry.Custom ?? "", entry);
        }
    }

    protected virtual void ProcessTrigger(AudioTriggerType type, string customString = "")
    {
        if (type != AudioTriggerType.Custom || string.IsNullOrEmpty(customString))
        {
            audioConfigTriggerTable.GetValueOrDefault(type)?.ForEach(Play);
        }
        else if (customAudioConfigTriggerTable.TryGetValue(customString, out var entry))
        {
            Play(entry);
        }
    }

    private void Play(AudioConfigTrigger entry)
    {
        if (PreventParallelAudios)
        {
            currentHandlers.ForEach(handler => handler.IsPlaying, handler => handler.StopNow());
        }

        var handlers = entry.PlayMode switch
        {
            AudioTriggerPlayMode.PlayAndParent => entry.Config.Play(Transform),
            AudioTriggerPlayMode.PlayAtThisLocation => entry.Config.Play(Transform.Position),
            _ => entry.Config.Play(),
        };

        Array.ForEach(handlers, currentHandlers.Add);
    }
}
