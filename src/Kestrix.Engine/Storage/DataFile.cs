namespace Kestrix.Engine.Storage;

using System.Runtime.InteropServices;
using System.Text;

/// <summary>Where a data file may be read from and replaced.</summary>
public static class DataFile
{
    /// <summary>
    /// Beyond any record that the stand-ins and the engine keep, and short enough that reading it costs a fraction of
    /// the memory of a start.
    /// </summary>
    public const long MostRecordBytes = 8 << 20;

    private const int TypeMask = 0xF000;
    private const int RegularType = 0x8000;
    private static readonly UTF8Encoding StrictUtf8 = new(
        encoderShouldEmitUTF8Identifier: true,
        throwOnInvalidBytes: true
    );

    /// <summary>
    /// True when something other than a regular file lies at the path (after following symlinks): a folder, a FIFO, a
    /// device or a socket. Such a path must be refused: reading it may hang or mean nothing, and replacing it would
    /// destroy what the player put there. False when nothing is there, or a symlink that leads nowhere.
    /// </summary>
    public static bool IsSpecial(string path)
    {
        if (Directory.Exists(path))
        {
            return true;
        }

        if (OperatingSystem.IsWindows() || !File.Exists(path))
        {
            return false;
        }

        // The runtime's own shim gives one layout of the file status on every Unix, with its type in the mode's
        // high bits. A runtime without it still reads regular files, and only loses this check.
        try
        {
            var status = new byte[256];
            return Stat(path, status) == 0 && (BitConverter.ToInt32(status, 4) & TypeMask) != RegularType;
        }
        catch (Exception exception) when (exception is EntryPointNotFoundException or DllNotFoundException)
        {
            return false;
        }
    }

    /// <summary>
    /// The text of the file, without the byte-order mark that some editors put first, or null when there is none.
    /// Throws an <see cref="IOException"/> for a special file (see <see cref="IsSpecial"/>), which it never opens, and
    /// an <see cref="InvalidDataException"/> for bytes that are not UTF-8 or for a file longer than
    /// <paramref name="mostBytes"/>, which it does not read.
    /// </summary>
    public static string? ReadText(string path, long mostBytes = MostRecordBytes)
    {
        if (IsSpecial(path))
        {
            throw new IOException($"{path} is not a regular file");
        }

        if (!File.Exists(path))
        {
            return null;
        }

        try
        {
            var bytes = ReadBytes(path, mostBytes);
            var markLength = bytes.AsSpan().StartsWith(StrictUtf8.Preamble) ? StrictUtf8.Preamble.Length : 0;
            return StrictUtf8.GetString(bytes, markLength, bytes.Length - markLength);
        }
        catch (DecoderFallbackException exception)
        {
            throw new InvalidDataException($"{path} is not UTF-8: {exception.Message}", exception);
        }
    }

    /// <summary>
    /// Replaces the file as <see cref="AtomicFile.Write"/> does, only with a text that <see cref="ReadText"/> would
    /// read back: one longer than <paramref name="mostBytes"/> is refused with an <see cref="IOException"/>, and the
    /// file keeps what it held.
    /// </summary>
    public static void WriteText(string path, string text, long mostBytes = MostRecordBytes)
    {
        var length = Encoding.UTF8.GetByteCount(text);
        if (length > mostBytes)
        {
            throw new IOException($"{path} would be {length} bytes long, more than the {mostBytes} bytes it may be");
        }

        AtomicFile.Write(path, text);
    }

    private static byte[] ReadBytes(string path, long mostBytes)
    {
        using var handle = File.OpenHandle(path, FileMode.Open, FileAccess.Read);
        var length = RandomAccess.GetLength(handle);
        if (length > mostBytes)
        {
            throw new InvalidDataException($"{path} is {length} bytes long, more than the {mostBytes} bytes it may be");
        }

        var bytes = new byte[length];
        var read = 0;
        while (read < bytes.Length && RandomAccess.Read(handle, bytes.AsSpan(read), read) is > 0 and var count)
        {
            read += count;
        }

        return read == bytes.Length ? bytes : bytes[..read];
    }

    [DllImport("libSystem.Native", EntryPoint = "SystemNative_Stat", SetLastError = true)]
    private static extern int Stat([MarshalAs(UnmanagedType.LPUTF8Str)] string path, [Out] byte[] status);
}
