/// <summary>
/// Dresses a model of Kavi in the worn costume (<see cref="GlobalGame.clothKavi"/> and its variant): each region renderer gets the
/// costume's mesh and a copy of the variant's materials that keeps the renderer's outline. The wardrobe preview keeps the component
/// (<see cref="dontDestroyStart"/>) and calls <see cref="ReCloth"/> after each choice.
/// </summary>
public partial class KaviClothes : Behaviour
{
    /// <summary>The model that wears a cap; its costume may give other meshes and take the gloves off.</summary>
    public const int ModelWithCap = 5;

    public SkinnedMeshRenderer rendAttribute, rendBody, rendPantyhose, rendShoes, rendSkirt, rendSweater, rendHead, rendHairs;

    /// <summary>This model takes face, hair and attribute changes and custom skins.</summary>
    public bool isMadKavi;

    public bool dontDestroyStart;
    public int kavi;
    public GameEvent eventReady = new();
    public GameObject gloves;

    /// <summary>The body's colliders that a costume's cloth stays out of; the model's own when left empty.</summary>
    public BoneClothCollider[] collidersMagic = [];

    /// <summary>The skeleton that a costume's chains are hung on; the body's bones when left empty.</summary>
    public Transform[] bones = [];

    /// <summary>The extra bone chains of the costume worn now.</summary>
    [NonSerialized] public List<GameObject> newObjects = [];

    /// <summary>The body's bones as the model was made.</summary>
    [NonSerialized] public Transform[] saveOldBones = [];

    /// <summary>Each region's materials as the model was made, which stand in for a costume's missing one.</summary>
    private readonly Dictionary<SkinnedMeshRenderer, Material[]> madeMaterials = [];

    protected override void Awake()
    {
        if (rendBody) saveOldBones = rendBody.bones;
        foreach (SkinnedMeshRenderer renderer in new[] { rendAttribute, rendBody, rendPantyhose, rendShoes, rendSkirt, rendSweater })
            if (renderer) madeMaterials[renderer] = renderer.sharedMaterials;
    }

    protected override void Start()
    {
        if (WornCostume.IsDefault(GlobalGame.clothKavi) && GlobalGame.clothVariantKavi <= 0) eventReady.Invoke();
        else ReCloth();
        if (!dontDestroyStart) Destroy(this);
    }

    /// <summary>Dresses the model in the worn costume, then fires <see cref="eventReady"/>; nothing without the catalogue.</summary>
    public void ReCloth()
    {
        KaviClothesResource catalogue = KaviClothesResource.Load();
        if (catalogue == null) return;
        DataClothKavi cloth = catalogue.Wear(GlobalGame.clothKavi);
        if (cloth == null) return;
        DataClothKavi first = catalogue.clothes[0];
        bool custom = cloth.isDefault && GlobalGame.clothVariantKavi > 0;
        DataClothKaviVariant variant = cloth.variants.Count == 0 ? null
            : cloth.variants[Math.Clamp(GlobalGame.clothVariantKavi, 0, cloth.variants.Count - 1)];

        if (isMadKavi)
        {
            SetMainTexture(rendHead, custom ? GlobalGame.textureMadKaviFace : cloth.textureFace ?? first.textureFace);
            SetMainTexture(rendHairs, custom ? GlobalGame.textureMadKaviHairs : cloth.textureHairs ?? first.textureHairs);
        }
        if (variant != null) DressParts(cloth, variant, custom);
        if (kavi == ModelWithCap && cloth.removeGloves && gloves) gloves.SetActive(false);
        ChangeBones(cloth);
        eventReady.Invoke();
    }

    private static void SetMainTexture(SkinnedMeshRenderer renderer, Texture2D texture)
    {
        if (renderer && renderer.sharedMaterial) renderer.material.SetTexture("_MainTex", texture);
    }
}
