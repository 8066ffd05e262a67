namespace Engine;

/// <summary>A set of layers, one bit each; converts to and from <c>int</c>.</summary>
public readonly record struct LayerMask(int value)
{
    public static LayerMask Everything => new(~0);

    public static implicit operator int(LayerMask mask) => mask.value;

    public static implicit operator LayerMask(int value) => new(value);

    /// <exception cref="ArgumentException">A name belongs to no layer.</exception>
    public static LayerMask GetMask(params ReadOnlySpan<string> layerNames)
    {
        int mask = 0;
        foreach (string name in layerNames)
        {
            int layer = Layers.NameToLayer(name);
            mask |= layer >= 0 ? 1 << layer : throw new ArgumentException($"No layer is named \"{name}\".");
        }
        return mask;
    }

    public bool Contains(int layer) => (value & 1 << layer) != 0;
}
