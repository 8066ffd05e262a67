/// <summary>How each body region takes the costume's mesh and the variant's materials.</summary>
public partial class KaviClothes
{
    private void DressParts(DataClothKavi cloth, DataClothKaviVariant variant, bool custom)
    {
        Texture2D clothTexture = GlobalGame.textureMadKaviCloth;
        bool capped = kavi == ModelWithCap;
        if (isMadKavi) DressPart(rendAttribute, cloth.attributeMesh, variant.attributeMaterials, variant.attributeTextures, custom, clothTexture);
        DressPart(rendBody, capped && cloth.bodyMeshCap ? cloth.bodyMeshCap : cloth.bodyMesh, variant.bodyMaterials, variant.bodyTextures,
            custom, GlobalGame.textureMadKaviBody);
        DressPart(rendPantyhose, cloth.pantyhoseMesh, variant.pantyhoseMaterials, variant.pantyhoseTextures, custom, clothTexture);
        DressPart(rendShoes, cloth.shoesMesh, variant.shoesMaterials, variant.shoesTextures, custom, clothTexture);
        if (rendSkirt)
        {
            rendSkirt.gameObject.SetActive(cloth.skirtMesh);
            DressPart(rendSkirt, cloth.skirtMesh, variant.skirtMaterials, variant.skirtTextures, custom, clothTexture);
        }
        DressPart(rendSweater, capped && cloth.sweaterMeshCap ? cloth.sweaterMeshCap : cloth.sweaterMesh, variant.sweaterMaterials,
            variant.sweaterTextures, custom, clothTexture);
    }

    /// <summary>
    /// Gives the renderer the mesh and copies of the materials, keeping the outline of its first material as it was. A custom skin
    /// replaces the textures with its one texture, laid on the first material.
    /// </summary>
    private void DressPart(SkinnedMeshRenderer renderer, Mesh mesh, Material[] materials, Texture2D[] textures, bool custom,
        Texture2D customTexture)
    {
        if (renderer == null || mesh == null) return;
        renderer.sharedMesh = mesh;
        if (custom) textures = [customTexture];
        if (materials == null || materials.Length == 0) return;
        Material current = renderer.sharedMaterial;
        float outlineWidth = current && current.HasProperty("_OutlineWidth") ? current.GetFloat("_OutlineWidth") : 0f;
        Color outlineColor = current && current.HasProperty("_OutlineColor") ? current.GetColor("_OutlineColor") : Color.Black;
        var dressed = new Material[materials.Length];
        for (int i = 0; i < materials.Length; i++)
        {
            Material source = materials[i] ? materials[i] : MadeMaterial(renderer, i);
            if (!source) continue;
            dressed[i] = new Material(source);
            dressed[i].SetFloat("_OutlineWidth", outlineWidth);
            dressed[i].SetColor("_OutlineColor", outlineColor);
            if (textures != null && i < textures.Length && textures[i]) dressed[i].SetTexture("_MainTex", textures[i]);
        }
        renderer.sharedMaterials = dressed;
    }

    /// <summary>Her own material for a slot that the costume leaves empty, with a warning.</summary>
    private Material MadeMaterial(SkinnedMeshRenderer renderer, int slot)
    {
        DataWarning.Once(this, $"The costume \"{GlobalGame.clothKavi}\" has no material for slot {slot} of \"{renderer.name}\"; hers is used.");
        Material[] made = madeMaterials.GetValueOrDefault(renderer) ?? [];
        return made.Length == 0 ? renderer.sharedMaterial : made[Math.Min(slot, made.Length - 1)] ? made[Math.Min(slot, made.Length - 1)] : made[0];
    }
}
