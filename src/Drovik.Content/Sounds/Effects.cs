namespace Drovik.Content.Sounds;

using Kestrix.Engine.Audio;

/// <summary>The short sounds. They play again and again, so each is soft and round.</summary>
public static class Effects
{
    /// <summary>A swallow that falls, and a little bubble that rises after it.</summary>
    [Sound]
    public static AudioClip GulpClip() =>
        Tape.Record(
            nameof(GulpClip),
            seconds: 0.32f,
            tape =>
            {
                tape.Note(Voice.Bubble, at: 0, seconds: 0.13f, hertz: 420, volume: 0.6f, glide: 0.35f);
                tape.Note(Voice.Bubble, at: 0.11f, seconds: 0.2f, hertz: 170, volume: 0.55f, glide: 3.2f);
            }
        );

    /// <summary>Things tumbling out, each a little higher than the last.</summary>
    [Sound]
    public static AudioClip UnloadClip() =>
        Tape.Record(
            nameof(UnloadClip),
            seconds: 1,
            tape =>
            {
                const int Knocks = 11;
                var dice = new Dice(seed: 5);
                for (var knock = 0; knock < Knocks; knock++)
                {
                    var at = knock * 0.045f + dice.Range(0, 0.02f);
                    tape.Note(Voice.WoodBlock, at, seconds: 0.1f, Tape.Pitch(7 + knock + dice.Range(0, 3)), 0.35f);
                }

                tape.Note(Voice.Bell, at: 0.52f, seconds: 0.47f, Tape.Pitch(24), volume: 0.22f);
            }
        );

    /// <summary>A major chord, rolled upwards.</summary>
    [Sound]
    public static AudioClip QuestChimeClip() =>
        Tape.Record(
            nameof(QuestChimeClip),
            seconds: 1.5f,
            tape =>
            {
                foreach (var (index, note) in new[] { 12, 16, 19, 24, 28 }.Index())
                {
                    tape.Note(Voice.Bell, at: index * 0.09f, seconds: 1.1f, Tape.Pitch(note), volume: 0.25f);
                }
            }
        );

    [Sound]
    public static AudioClip TickClip() =>
        Tape.Record(
            nameof(TickClip),
            seconds: 0.08f,
            tape => tape.Note(Voice.WoodBlock, at: 0, seconds: 0.07f, hertz: 760, volume: 0.45f, glide: 1.3f)
        );
}
