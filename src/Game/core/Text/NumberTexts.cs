using System.Globalization;

/// <summary>The texts of small whole numbers, made once, so that a counter redrawn every frame allocates nothing.</summary>
public static class NumberTexts
{
    private static readonly string[] Made = [.. Enumerable.Range(0, 1000).Select(n => n.ToString(CultureInfo.InvariantCulture))];

    public static string Of(int number) =>
        (uint)number < (uint)Made.Length ? Made[number] : number.ToString(CultureInfo.InvariantCulture);
}
