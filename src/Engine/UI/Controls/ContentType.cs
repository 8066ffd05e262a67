namespace Engine.UI;

/// <summary>What may be typed into an <see cref="InputField"/>.</summary>
public enum ContentType
{
    Standard,

    /// <summary>Digits, after an optional minus.</summary>
    Integer,

    /// <summary>An integer with at most one point; a typed comma becomes the point.</summary>
    Decimal,

    /// <summary>Words of letters, each with a capital first, joined by single spaces, hyphens or apostrophes.</summary>
    Name,
}

internal static class ContentRules
{
    /// <summary>The character to insert between the two halves of a text for the one typed, or null to refuse it.</summary>
    public static char? Admit(this ContentType type, char typed, ReadOnlySpan<char> before, ReadOnlySpan<char> after) => type switch
    {
        _ when char.IsControl(typed) => null,
        ContentType.Standard => typed,
        ContentType.Name => AdmitToName(typed, before, after),
        _ when after.StartsWith('-') => null,
        _ when char.IsAsciiDigit(typed) || (typed == '-' && before.IsEmpty) => typed,
        ContentType.Decimal when typed is '.' or ',' && !before.Contains('.') && !after.Contains('.') => '.',
        _ => null,
    };

    private static char? AdmitToName(char typed, ReadOnlySpan<char> before, ReadOnlySpan<char> after)
    {
        if (char.IsLetter(typed)) return before is [] or [.., ' ' or '-'] ? char.ToUpperInvariant(typed) : typed;
        bool betweenLetters = before is [.., var last] && char.IsLetter(last) && (after.IsEmpty || char.IsLetter(after[0]));
        return typed is ' ' or '-' or '\'' && betweenLetters ? typed : null;
    }
}
