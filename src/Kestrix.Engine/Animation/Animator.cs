namespace Kestrix.Engine.Animation;

using Kestrix.Engine.Rendering;

/// <summary>
/// Plays the clip of the first state whose flag is set, or else its idle clip, and cross-fades when that changes.
/// Deactivating it clears its flags.
/// </summary>
public sealed class Animator(Clip idle) : Animated
{
    private const int NoFlag = -1;

    private static readonly Dictionary<string, int> FlagIds = [];

    private readonly List<State> states = [new(NoFlag, idle)];
    private readonly List<int> setFlags = [];
    private Rig? rig;
    private State? current;
    private bool isSeen;

    public float FadeSeconds { get; set; } = 0.15f;

    /// <summary>When set, nothing is posed while this renderer is out of view. The flags still count.</summary>
    public Renderer? ShownBy { get; init; }

    public Clip CurrentClip => ChooseState().Clip;

    /// <summary>The id of a flag's name: the same for every animator, for as long as the process lives.</summary>
    public static int FlagId(string name)
    {
        FlagIds.TryAdd(name, FlagIds.Count);
        return FlagIds[name];
    }

    /// <summary>Adds a state, which gives way to those added before it.</summary>
    public Animator When(string flag, Clip clip)
    {
        states.Insert(states.Count - 1, new State(FlagId(flag), clip));
        return this;
    }

    public void SetFlag(int id, bool isSet)
    {
        if (!isSet)
        {
            setFlags.Remove(id);
        }
        else if (!setFlags.Contains(id))
        {
            setFlags.Add(id);
        }
    }

    private protected override bool IsPosing => isSeen;

    protected override void WhenCreated() => ShownBy?.VisibilityChanged += See;

    protected override void WhenEnabled()
    {
        base.WhenEnabled();
        isSeen = ShownBy?.IsVisible ?? true;
    }

    protected override void WhenDisabled()
    {
        setFlags.Clear();
        current = null;
    }

    private void See(bool isVisible)
    {
        isSeen = isVisible;
        if (isVisible)
        {
            Resume();
        }
        else
        {
            // Back in view, it starts its clip afresh.
            current = null;
        }
    }

    private protected override void Advance(float seconds)
    {
        if (!isSeen)
        {
            current = null;
            return;
        }

        rig ??= new Rig(states.Select(state => state.Clip));
        var chosen = ChooseState();
        if (chosen != current && (current is null || chosen.Weight == 0))
        {
            // Loops start anywhere, or a crowd would march in step.
            chosen.Progress = chosen.Clip.IsLooping ? Chance.Looks.Value() : 0;
        }

        // Every state keeps a share, so a change in the middle of a fade does not jump.
        var kept = current is null ? 0 : ShareKeptByOthers(chosen, seconds);
        current = chosen;
        for (var i = 0; i < states.Count; i++)
        {
            var state = states[i];
            state.Weight = state.Weight * kept + (state == chosen ? 1 - kept : 0);
            if (state.Weight > 0)
            {
                state.Progress = state.Clip.Confine(state.Progress + seconds / state.Clip.Length);
                rig.Mix(i, state.Progress, state.Weight);
            }
        }

        rig.Apply();
    }

    private float ShareKeptByOthers(State chosen, float seconds)
    {
        var secondsLeft = (1 - chosen.Weight) * FadeSeconds;
        return secondsLeft > seconds ? 1 - seconds / secondsLeft : 0;
    }

    private State ChooseState()
    {
        foreach (var state in states)
        {
            if (setFlags.Contains(state.Flag))
            {
                return state;
            }
        }

        return states[^1];
    }

    private sealed class State(int flag, Clip clip)
    {
        public int Flag => flag;

        public Clip Clip => clip;

        public float Progress { get; set; }

        public float Weight { get; set; }
    }
}
