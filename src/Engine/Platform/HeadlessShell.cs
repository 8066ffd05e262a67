/*
 * Appends each address or folder to a list in call order and opens nothing; the lists grow until
 * their holder clears them.
 */
namespace Engine.Platform;

/// <summary>Records what would have been opened.</summary>
public sealed class HeadlessShell : ISystemShell
{
    public string systemLanguage { get; set; } = "English";

    public List<Uri> openedAddresses { get; } = [];

    public List<string> openedFolders { get; } = [];

    public void OpenWebAddress(Uri address) => openedAddresses.Add(address);

    public void OpenFolder(string path) => openedFolders.Add(path);
}
