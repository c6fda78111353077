namespace Drovik.Playtest.Shipping;

using System.Reflection.PortableExecutable;

/// <summary>Reads an assembly's headers for the code that was compiled ahead into it.</summary>
public static class PrecompiledCode
{
    // What the header of compiled-ahead code begins with: "RTR".
    private const uint Signature = 0x00525452;

    /// <summary>Whether the file is an assembly that holds native code besides its intermediate language.</summary>
    public static bool IsIn(string path)
    {
        if (!File.Exists(path))
        {
            return false;
        }

        using var file = File.OpenRead(path);
        using var reader = new PEReader(file);
        try
        {
            return reader.PEHeaders.CorHeader is { ManagedNativeHeaderDirectory: { Size: >= sizeof(uint) } header }
                && reader.GetSectionData(header.RelativeVirtualAddress).GetReader().ReadUInt32() == Signature;
        }
        catch (BadImageFormatException)
        {
            return false;
        }
    }
}
