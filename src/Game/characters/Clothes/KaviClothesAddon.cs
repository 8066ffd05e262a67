/// <summary>
/// Dresses a model's extra objects (a prop in her hand, a ribbon) in the worn costume's variant as the model appears: each object
/// takes the variant's add-on of its index, or hides when that add-on has no mesh.
/// </summary>
public class KaviClothesAddon : Behaviour
{
    public KaviClothesAddon_Object[] objects = [];

    /// <summary>Whether the worn costume comes from a mod.</summary>
    public static bool IsMod()
    {
        KaviClothesResource catalogue = KaviClothesResource.Load();
        DataClothKavi cloth = catalogue ? catalogue.Find(GlobalGame.clothKavi) : null;
        return cloth != null && !string.IsNullOrEmpty(cloth.modNameCloth);
    }

    protected override void Start()
    {
        DressObjects();
        Destroy(this);
    }

    private void DressObjects()
    {
        if (WornCostume.IsDefault(GlobalGame.clothKavi)) return;
        KaviClothesResource catalogue = KaviClothesResource.Load();
        DataClothKavi cloth = catalogue ? catalogue.Find(GlobalGame.clothKavi) : null;
        if (cloth == null || cloth.variants.Count == 0 || GlobalGame.clothVariantKavi >= cloth.variants.Count) return;
        DataClothKaviVariant variant = cloth.variants[Math.Max(GlobalGame.clothVariantKavi, 0)];
        foreach (KaviClothesAddon_Object item in objects)
        {
            if (variant.addon == null || item.indexAddon < 0 || item.indexAddon >= variant.addon.Length) return;
            Dress(item.objectMesh, variant.addon[item.indexAddon]);
        }
    }

    private static void Dress(Renderer renderer, DataClothKaviVariantAddon addon)
    {
        if (renderer == null) return;
        if (addon.mesh == null)
        {
            renderer.enabled = false;
            return;
        }
        if (renderer is SkinnedMeshRenderer skinned) skinned.sharedMesh = addon.mesh;
        else if (renderer.TryGetComponent(out MeshFilter filter)) filter.sharedMesh = addon.mesh;
        Material current = renderer.sharedMaterial;
        Color outline = current && current.HasProperty("_OutlineColor") ? current.GetColor("_OutlineColor") : Color.Black;
        var dressed = new Material[addon.materials.Length];
        for (int i = 0; i < dressed.Length; i++)
        {
            dressed[i] = new Material(addon.materials[i]);
            dressed[i].SetColor("_OutlineColor", outline);
            if (i < addon.textures.Length && addon.textures[i]) dressed[i].SetTexture("_MainTex", addon.textures[i]);
        }
        renderer.sharedMaterials = dressed;
    }
}
