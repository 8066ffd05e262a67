namespace Engine;

/// <summary>A float (in X), colour or vector; or a texture, whose numbers are its scale (X, Y) and offset (Z, W).</summary>
internal readonly record struct ShaderValue(Vector4 numbers, Texture? texture = null)
{
    public static ShaderValue NoTexture => new(new Vector4(1f, 1f, 0f, 0f));

    public static implicit operator ShaderValue(float value) => new(new Vector4(value, 0f, 0f, 0f));

    public static implicit operator ShaderValue(Color value) => new(value.ToVector());
}
