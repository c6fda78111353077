namespace Kestrix.Engine.Rendering;

using System.Runtime.InteropServices;

/// <summary>Thin lines in the world that a developer draws to see what the code is doing.</summary>
public static class DebugLines
{
    private const float Radius = 0.03f;

    private static readonly List<DebugLine> Lines = [];

    static DebugLines() => StaticState.ResetOnStop(Lines.Clear);

    /// <summary>The lines on show, oldest first.</summary>
    public static IReadOnlyList<DebugLine> Current => Lines;

    /// <summary>Shows a line for that much game time, and at least in this frame.</summary>
    public static void Draw(Vector3 from, Vector3 to, Color color, float seconds = 0) =>
        Lines.Add(new DebugLine(from, to, color, Time.Elapsed + seconds));

    internal static void DropExpired() => Lines.RemoveAll(static line => line.Until <= Time.Elapsed);

    internal static void AddTo(MeshDraft draft)
    {
        foreach (var line in CollectionsMarshal.AsSpan(Lines))
        {
            var paint = new Paint(line.Color);
            draft.AddTube([new(line.From, Radius, paint), new(line.To, Radius, paint)], sides: 3);
        }
    }
}

public readonly record struct DebugLine(Vector3 From, Vector3 To, Color Color, double Until);
