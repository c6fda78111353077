namespace Kestrix.Engine.Storage;

using System.Runtime.InteropServices;
using System.Text;

/// <summary>Where a data file may be read from and replaced.</summary>
public static class DataFile
{
    private const int TypeMask = 0xF000;
    private const int RegularType = 0x8000;
    private static readonly UTF8Encoding StrictUtf8 = new(false, throwOnInvalidBytes: true);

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
        // high bits.
        var status = new byte[256];
        return Stat(path, status) == 0 && (BitConverter.ToInt32(status, 4) & TypeMask) != RegularType;
    }

    /// <summary>
    /// The text of the file, or null when there is none. Throws an <see cref="IOException"/> for a special file (see
    /// <see cref="IsSpecial"/>), which it never opens, and an <see cref="InvalidDataException"/> for bytes that are not
    /// UTF-8.
    /// </summary>
    public static string? ReadText(string path)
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
            return StrictUtf8.GetString(File.ReadAllBytes(path));
        }
        catch (DecoderFallbackException exception)
        {
            throw new InvalidDataException($"{path} is not UTF-8: {exception.Message}", exception);
        }
    }

    [DllImport("libSystem.Native", EntryPoint = "SystemNative_Stat", SetLastError = true)]
    private static extern int Stat([MarshalAs(UnmanagedType.LPUTF8Str)] string path, [Out] byte[] status);
}
