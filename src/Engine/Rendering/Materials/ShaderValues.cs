/*
 * Stores shader values by property and counts changes. The typed getters and setters go through
 * Find and Set, so a subclass that overrides Find, as Material does to add its shader's defaults,
 * changes what they all read. The dictionary is written in Set and CopyFrom, and both raise the
 * version.
 */
namespace Engine;

/// <summary>Named values for a shader. One that was never set reads as zero or as no texture, unless the shader has a default.</summary>
public abstract class ShaderValues : Object
{
    private readonly Dictionary<ShaderProperty, ShaderValue> values = [];

    /// <summary>
    /// Goes up even when the value assigned equals the old one.
    /// </summary>
    internal int version { get; private protected set; }

    private protected int count => values.Count;

    public bool HasProperty(ShaderProperty property) => Find(property) is not null;

    public Vector4 GetVector(ShaderProperty property) => Find(property)?.numbers ?? Vector4.Zero;

    public void SetVector(ShaderProperty property, Vector4 value) => Set(property, new ShaderValue(value));

    public float GetFloat(ShaderProperty property) => GetVector(property).X;

    public void SetFloat(ShaderProperty property, float value) => Set(property, value);

    public Color GetColor(ShaderProperty property) => Color.FromVector(GetVector(property));

    public void SetColor(ShaderProperty property, Color value) => Set(property, value);

    public Texture? GetTexture(ShaderProperty property) => Find(property)?.texture;

    /// <summary>
    /// Keeps the slot's scale and offset; a slot not found starts at scale 1 and offset 0.
    /// </summary>
    public void SetTexture(ShaderProperty property, Texture? value) => Set(property, TextureSlot(property) with { texture = value });

    internal virtual ShaderValue? Find(ShaderProperty property) => values.TryGetValue(property, out ShaderValue value) ? value : null;

    internal void Set(ShaderProperty property, ShaderValue value)
    {
        values[property] = value;
        version++;
    }

    /// <summary>Becomes a copy of the other, or empty.</summary>
    internal void CopyFrom(ShaderValues? other)
    {
        // Without this, copying from itself would clear the values before reading them.
        if (ReferenceEquals(other, this)) return;
        values.Clear();
        version++;
        if (other is null) return;
        // Reads the other's own dictionary, not Find, so shader defaults are not copied as if they
        // had been set.
        foreach ((ShaderProperty property, ShaderValue value) in other.values) values[property] = value;
    }

    private protected ShaderValue TextureSlot(ShaderProperty property) => Find(property) ?? ShaderValue.NoTexture;
}
