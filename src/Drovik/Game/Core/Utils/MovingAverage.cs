/*
 * Keeps the values in a ring and maintains their sum, so Average needs no loop.
 */
namespace Drovik.Core.Utils;

/// <summary>The mean of the last <see cref="Size"/> values.</summary>
public sealed class MovingAverage(int size)
{
    private readonly float[] values =
        size > 0 ? new float[size] : throw new ArgumentException("O tamanho deve ser maior que zero.", nameof(size));

    private int next;
    private double sum;

    public int Size => values.Length;

    public int Count { get; private set; }

    public float Average => Count == 0 ? 0 : (float)(sum / Count);

    public void Add(float value)
    {
        // The overwritten value leaves the sum; unfilled slots hold 0. With size 3, adding 3, 6, 9
        // and 12 gives 18, then 18 + 12 - 3 = 27, an average of 9.
        sum += (double)value - values[next];
        values[next] = value;
        next = (next + 1) % Size;
        Count = Math.Min(Count + 1, Size);
    }
}
