/*
 * Plays a single clip by handing itself to Orlune.Instance, and wraps the one handler in an array
 * so that callers can treat it like a group. The forms differ in whether they pass a position, a
 * parent to follow, or neither.
 */
namespace Kestrix.Orlune;

/// <summary>One clip and its settings.</summary>
public sealed class AudioConfig : AudioConfigBase
{
    public AudioSettings AudioSettings = new();

    public override AudioHandler[] Play(AudioSettings? overrideSettings = null, bool allowFading = true) =>
        [Orlune.Instance.Play(this, overrideSettings, allowFading)];

    public override AudioHandler[] Play(
        Vector3 position,
        AudioSettings? overrideSettings = null,
        bool allowFading = true
    ) => [Orlune.Instance.Play(position, this, overrideSettings, allowFading)];

    public override AudioHandler[] Play(
        Transform parent,
        AudioSettings? overrideSettings = null,
        bool allowFading = true
    ) => [Orlune.Instance.Play(parent, this, overrideSettings, allowFading)];
}
