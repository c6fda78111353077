namespace Drovik.Testing;

/// <summary>An empty data folder that is deleted after use.</summary>
public sealed class ScratchFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("drovik-playtest-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
