/*
 * Builds a material from a JSON object whose keys are shader property names, apart from "shader"
 * and "renderQueue". The shader is found first, because a material can't exist without one, and
 * the remaining entries are then set on it in file order.
 */
using System.Text.Json;
using Engine.Content;

namespace Engine;

internal sealed class MaterialLoader : AssetLoader<Material>
{
    public override string[] extensions { get; } = [".material.json"];

    public override Material Load(AssetFile file)
    {
        string shaderName = file.json.Optional("shader")?.AsString() ?? BuiltInShaders.Standard.name;
        var material = new Material(Shader.Find(shaderName) ?? throw file.Error($"there is no shader \"{shaderName}\""));
        foreach (JsonProperty entry in file.json.AsObject())
        {
            if (entry.NameEquals("renderQueue")) material.renderQueue = file.Read<int>(entry.Value, entry.Name);
            else if (!entry.NameEquals("shader")) material.Set(entry.Name, ReadValue(file, entry.Value, entry.Name));
        }
        return material;
    }

    /// <summary>
    /// The JSON kind picks the type: a number is a float, an object a texture slot, anything else a
    /// colour. A slot with scale (2, 2) and offset (0.5, 0) gives the numbers (2, 2, 0.5, 0).
    /// </summary>
    private static ShaderValue ReadValue(AssetFile file, JsonElement json, string property)
    {
        if (json.ValueKind == JsonValueKind.Number) return json.AsFloat();
        if (json.ValueKind != JsonValueKind.Object) return file.Read<Color>(json, property);
        TextureSlot slot = file.Read<TextureSlot>(json, property);
        Texture? texture = slot.asset is null ? null : file.Load<Texture>(slot.asset);
        return new ShaderValue(new Vector4(slot.scale, slot.offset.X, slot.offset.Y), texture);
    }

    private sealed class TextureSlot
    {
        public string? asset = null;
        public Vector2 scale = Vector2.One, offset = Vector2.Zero;
    }
}
