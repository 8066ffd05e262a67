/// <summary>Builds paths from names that come from preferences, saves or scene data and must not lead out of their folder.</summary>
public static class SafePath
{
    /// <summary>True for a name or relative path, such as "Console/Dev", that can only mean something below a folder.</summary>
    public static bool StaysInside(string name)
    {
        if (string.IsNullOrEmpty(name) || name.Contains('\0') || Path.IsPathRooted(name)) return false;
        // Some file systems ignore trailing dots and blanks, so ".. " is as bad as "..".
        return name.Split('/', '\\').All(step => step.Trim('.', ' ') != "");
    }

    /// <summary>
    /// The path of the names, one below the other, in the folder; null when one is empty or would leave the folder before it.
    /// <see cref="File.Exists"/> and <see cref="Directory.Exists"/> are false for null.
    /// </summary>
    public static string Combine(string folder, params ReadOnlySpan<string> names)
    {
        foreach (string name in names)
        {
            if (!StaysInside(name)) return null;
            folder = Path.Combine(folder, name);
        }
        return folder;
    }
}
