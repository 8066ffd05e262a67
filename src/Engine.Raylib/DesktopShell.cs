/*
 * Hands web addresses and folders to the system's own handler, and works out the user's language
 * from the system's settings. An opening the system refuses ends as a warning in the log.
 */
using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;
using Engine.Platform;

namespace Engine.Raylib;

internal sealed partial class DesktopShell : ISystemShell
{
    /// <summary>
    /// Looked up at the first read and then kept, so a later change of the system's language goes
    /// unnoticed.
    /// </summary>
    public string systemLanguage => field ??= LanguageNames.Of(UserLocale());

    public void OpenWebAddress(Uri address)
    {
        try
        {
            // The shell picks the program, and Start gives null when no new process was started.
            Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception exception)
        {
            Debug.Warning($"Could not open {address}: {exception.Message}");
        }
    }

    public void OpenFolder(string path)
    {
        try
        {
            Process.Start(new ProcessStartInfo(path) { UseShellExecute = true })?.Dispose();
        }
        catch (Exception exception) when (exception is Win32Exception or InvalidOperationException)
        {
            Debug.Warning($"Could not open the folder {path}: {exception.Message}");
        }
    }

    // The game runs with the invariant culture, so the base library does not know the user's.
    private static string UserLocale()
    {
        if (OperatingSystem.IsWindows())
        {
            Span<char> name = stackalloc char[85];
            int length = LCIDToLocaleName(GetUserDefaultUILanguage(), name, name.Length, 0);
            // The length counts the closing null: "en-US" gives 6 and is cut to 5. A failure gives
            // 0, which Max keeps from becoming -1, so the result is empty.
            return new string(name[..Math.Max(0, length - 1)]);
        }
        string[] variables = ["LC_ALL", "LC_MESSAGES", "LANG"];
        // The first variable that is neither unset nor empty wins, so LC_ALL overrides LANG.
        return variables.Select(Environment.GetEnvironmentVariable).FirstOrDefault(value => !string.IsNullOrEmpty(value)) ?? "";
    }

    [LibraryImport("kernel32")]
    private static partial ushort GetUserDefaultUILanguage();

    [LibraryImport("kernel32", StringMarshalling = StringMarshalling.Utf16)]
    private static partial int LCIDToLocaleName(uint locale, Span<char> name, int capacity, uint flags);
}
