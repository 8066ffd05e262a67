/*
 * Looks names up in a case-insensitive table built once from the enum, after stripping spaces into
 * a stack buffer, so a lookup allocates no string.
 */
namespace Engine;

/// <summary>Reads key names: the <see cref="KeyCode"/> names in any case, with or without blanks, and single digits.</summary>
public static class KeyNames
{
    /// <summary>
    /// Digits are added as extra names: "7" gives Alpha0 + 7, which is Alpha7.
    /// </summary>
    private static readonly Dictionary<string, KeyCode>.AlternateLookup<ReadOnlySpan<char>> Known = Enum.GetValues<KeyCode>()
        .Select(key => (name: key.ToString(), key))
        .Concat(Enumerable.Range(0, 10).Select(digit => (name: digit.ToString(), key: KeyCode.Alpha0 + digit)))
        .ToDictionary(entry => entry.name, entry => entry.key, StringComparer.OrdinalIgnoreCase)
        .GetAlternateLookup<ReadOnlySpan<char>>();

    public static bool TryParse(ReadOnlySpan<char> name, out KeyCode key)
    {
        // Longer input is cut at 32 characters, which no key name reaches, so it cannot match.
        Span<char> compact = stackalloc char[32];
        int length = 0;
        foreach (char letter in name)
            if (letter != ' ' && length < compact.Length) compact[length++] = letter;
        return Known.TryGetValue(compact[..length], out key);
    }
}
