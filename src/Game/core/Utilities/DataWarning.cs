/// <summary>
/// Tells about scene data that leaves a list or a child missing, once per object and text, for code that then carries on
/// without it (and would otherwise say it again every frame).
/// </summary>
public static class DataWarning
{
    private static readonly HashSet<string> given = [];

    public static void Once(Object context, string message)
    {
        if (given.Add($"{context}\n{message}")) Debug.Warning(message, context);
    }
}
