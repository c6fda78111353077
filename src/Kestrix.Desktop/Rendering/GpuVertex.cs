/*
 * Packs a vertex for upload, with the position as floats and the normal, glow and colour as bytes
 * that the card turns back into fractions.
 */
namespace Kestrix.Desktop.Rendering;

using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using Kestrix.Engine.Rendering;

/// <summary>A vertex in twenty bytes.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly struct GpuVertex(in Vertex vertex)
{
    public readonly Vector3 Position = vertex.Position;
    public readonly uint NormalAndGlow = ToBytes(new Vector4(vertex.Normal, vertex.Paint.Glow) * sbyte.MaxValue);
    public readonly uint Color = ToBytes(Vector4.Min(vertex.Paint.Color.ToVector(), Vector4.One) * byte.MaxValue);

    private static uint ToBytes(Vector4 values)
    {
        // Narrowing keeps the low byte: -127 becomes 0x81 and 255 becomes 0xFF, but 256 would
        // become 0, hence the cap on colours.
        var whole = Vector128.ConvertToInt32(Vector4.Round(values).AsVector128());
        var halves = Vector128.Narrow(whole, whole);
        return Vector128.Narrow(halves, halves).AsUInt32().ToScalar();
    }
}
