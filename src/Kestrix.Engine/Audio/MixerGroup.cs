namespace Kestrix.Engine.Audio;

/// <summary>One volume for a family of sounds, such as the music.</summary>
public sealed class MixerGroup : ConfigAsset
{
    public float Volume = 1;
}
