namespace Engine.Platform;

/// <summary>The user's desktop outside our window.</summary>
public interface ISystemShell
{
    /// <summary>The user's language by its English name, such as "Russian" or "ChineseSimplified".</summary>
    string systemLanguage { get; }

    /// <summary>Opens a web address that <see cref="Application.OpenURL"/> has checked.</summary>
    void OpenWebAddress(Uri address);

    /// <summary>Shows a folder in the desktop's file manager; <see cref="Application.OpenDataFolder"/> has made and checked it.</summary>
    void OpenFolder(string path);
}
