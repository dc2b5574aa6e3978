namespace Deadstop.Tools;

/// <summary>An empty temporary folder that is deleted with all it holds.</summary>
/// <param name="parent">Where it is made; by default, the system's folder for temporary files.</param>
public sealed class ScratchFolder(string? parent = null) : IDisposable
{
    public string Path { get; } = parent is null
        ? Directory.CreateTempSubdirectory("deadstop-").FullName
        : Directory.CreateDirectory(System.IO.Path.Combine(parent, $"deadstop-{Guid.NewGuid():N}")).FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
