namespace Kestrix.Orlune;

/// <summary>How and where to play, apart from what: it is passed on to every sound of a group.</summary>
internal readonly record struct Playback(
    AudioSettings? OverrideSettings,
    bool AllowFading,
    Vector3? Position = null,
    Transform? Parent = null
);
