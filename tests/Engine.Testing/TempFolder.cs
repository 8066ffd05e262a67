namespace Engine.Testing;

/// <summary>A folder that is deleted with all it holds.</summary>
public sealed class TempFolder : IDisposable
{
    public string path { get; } = Directory.CreateTempSubdirectory("kavi-test-").FullName;

    public string Combine(string relativePath) => Path.Combine(path, relativePath);

    public void Dispose() => Directory.Delete(path, recursive: true);
}
