namespace Kestrix.Engine.Audio;

/// <summary>
/// The ears for sounds that have a place. The oldest live one counts; without any, all sounds are flat.
/// </summary>
public sealed class AudioListener : Component
{
    protected override void WhenEnabled() => Soundscape.Listeners.Enrol(this);
}
