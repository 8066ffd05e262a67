namespace Engine;

/// <summary>The tags an object may carry. Keeping a table turns a mistyped tag into an error instead of a silent miss.</summary>
public static class Tags
{
    public const string Untagged = "Untagged";
    public const string MainCamera = "MainCamera";

    public static void Define(string tag) => Module<Table>.instance.tags.Add(tag);

    public static bool IsDefined(string tag) => Module<Table>.instance.tags.Contains(tag);

    private sealed class Table : EngineModule
    {
        public readonly HashSet<string> tags = [Untagged, MainCamera];
    }
}
