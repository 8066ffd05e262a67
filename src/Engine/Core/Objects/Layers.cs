namespace Engine;

/// <summary>The names of the 32 layers, shared by objects, cameras and physics.</summary>
public static class Layers
{
    public const int Count = 32;
    public const int Default = 0;

    /// <summary>Left out of physics queries that name no mask.</summary>
    public const int IgnoreRaycast = 2;

    public const int UI = 5;

    public static void Define(int layer, string name) => Module<Table>.instance.names[Checked(layer)] = name;

    /// <summary>-1 when no layer has the name.</summary>
    public static int NameToLayer(string name) => Array.IndexOf(Module<Table>.instance.names, name);

    /// <summary>"" for a layer without a name.</summary>
    public static string LayerToName(int layer) => Module<Table>.instance.names[Checked(layer)] ?? "";

    internal static int Checked(int layer) =>
        layer is >= 0 and < Count
            ? layer
            : throw new ArgumentOutOfRangeException(nameof(layer), $"Layers are 0..{Count - 1}, not {layer}.");

    private sealed class Table : EngineModule
    {
        public readonly string?[] names = new string?[Count];

        public Table() => (names[Default], names[IgnoreRaycast], names[UI]) = ("Default", "Ignore Raycast", "UI");
    }
}
