/*
 * Tests, compares, sets and clears bits in int, long and float masks; the float forms of Has, Add
 * and Remove cast to long and hand over to the long overloads.
 */
namespace Kestrix;

/// <summary>Bit flags. Flags held in floats are truncated toward zero, except by <c>Is</c>.</summary>
public static class FlagUtil
{
    /// <summary>
    /// One shared bit is enough: 6 and 3 share bit 2, so the result is true. A zero on either side
    /// gives false.
    /// </summary>
    public static bool Has(int lhFlag, int rhFlag) => (lhFlag & rhFlag) != 0;

    public static bool Has(long lhFlag, long rhFlag) => (lhFlag & rhFlag) != 0;

    public static bool Has(float lhFlag, float rhFlag) => Has((long)lhFlag, (long)rhFlag);

    public static bool Is(int lhFlag, int rhFlag) => lhFlag == rhFlag;

    public static bool Is(long lhFlag, long rhFlag) => lhFlag == rhFlag;

    public static bool Is(float lhFlag, float rhFlag) => lhFlag == rhFlag;

    public static int Add(int lhFlag, int rhFlag) => lhFlag | rhFlag;

    public static long Add(long lhFlag, long rhFlag) => lhFlag | rhFlag;

    public static long Add(float lhFlag, float rhFlag) => Add((long)lhFlag, (long)rhFlag);

    /// <summary>
    /// Bits that are not set stay clear: removing 6 from 5 leaves 1.
    /// </summary>
    public static int Remove(int lhFlag, int rhFlag) => lhFlag & ~rhFlag;

    public static long Remove(long lhFlag, long rhFlag) => lhFlag & ~rhFlag;

    public static long Remove(float lhFlag, float rhFlag) => Remove((long)lhFlag, (long)rhFlag);
}
