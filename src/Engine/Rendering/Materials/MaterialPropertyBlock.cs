namespace Engine;

/// <summary>Values that one renderer lays over its materials without copying them; see <see cref="Renderer.SetPropertyBlock"/>.</summary>
public sealed class MaterialPropertyBlock : ShaderValues
{
    public bool isEmpty => count == 0;

    public void Clear() => CopyFrom(null);
}
