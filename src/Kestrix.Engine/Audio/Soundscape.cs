namespace Kestrix.Engine.Audio;

/// <summary>What there is to hear, for whoever drives the speakers.</summary>
public static class Soundscape
{
    internal static readonly Roster<AudioSource> Sources = new();
    internal static readonly Roster<AudioListener> Listeners = new();

    /// <summary>The live sources, playing or not. Valid until the next call or frame.</summary>
    public static ReadOnlySpan<AudioSource> LiveSources() => Sources.Refresh();

    /// <summary>How loud the source is in the left speaker (x) and the right (y).</summary>
    public static Vector2 LoudnessOf(AudioSource source)
    {
        var volume = source.IsMuted ? 0 : Math.Clamp(source.Volume, 0, 1) * (source.MixerGroup?.Volume ?? 1);
        var pan = source.StereoPan;
        if (source.SpatialBlend > 0 && Listeners.Refresh() is [var listener, ..])
        {
            var offset = source.Transform.Position - listener.Transform.Position;
            var distance = offset.Length();
            var heardFrom = Math.Min(distance, source.MaxDistance);
            var falloff = heardFrom > source.MinDistance ? source.MinDistance / heardFrom : 1;
            var side = distance > 0 ? Vector3.Dot(offset, listener.Transform.Right) / distance : 0;

            volume *= float.Lerp(1, falloff, source.SpatialBlend);
            pan = float.Lerp(pan, side * (1 - source.Spread / 180), source.SpatialBlend);
        }

        return volume * Vector2.Clamp(new Vector2(1 - pan, 1 + pan), Vector2.Zero, Vector2.One);
    }

    internal static void Advance() => Sources.RefreshAndVisit(static source => source.Advance(Time.UnscaledDelta));
}
