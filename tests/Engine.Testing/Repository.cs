/*
 * Finds the checkout by climbing from the folder the tests run in until one holds Kavi.slnx, and
 * throws when no parent folder is left.
 */
namespace Engine.Testing;

/// <summary>Folders of the checkout the tests were built in.</summary>
public static class Repository
{
    public static string root { get; } = FindRoot(new DirectoryInfo(AppContext.BaseDirectory));

    public static string content => Path.Combine(root, "content");

    private static string FindRoot(DirectoryInfo? folder) =>
        folder is null ? throw new DirectoryNotFoundException("The tests must run inside the repository.")
        : File.Exists(Path.Combine(folder.FullName, "Kavi.slnx")) ? folder.FullName
        : FindRoot(folder.Parent);
}
