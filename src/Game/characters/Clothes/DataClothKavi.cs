/// <summary>One costume of Kavi's wardrobe: the meshes it gives her body regions, its face and hair, and its colour variants.</summary>
public class DataClothKavi
{
    /// <summary>Line of the table "Wardrobe" with the costume's name.</summary>
    public int stringName;

    /// <summary>The id saved under "Clothes" and "ClothNow"; "" for the default costume.</summary>
    public string fileSave = "";

    public Sprite iconCloth;
    public Color colorCase1 = Color.White, colorCase2 = Color.White;

    /// <summary>
    /// A figure of Kavi's proportions whose parts are this costume's meshes, by region name. Regions it leaves out take the
    /// default costume's mesh, but the skirt: a costume without one hides hers.
    /// </summary>
    public GameObject meshesFrom;

    public Mesh attributeMesh, bodyMesh, pantyhoseMesh, shoesMesh, skirtMesh, sweaterMesh;
    public List<DataClothKaviVariant> variants = [];
    public Texture2D textureFace, textureHairs;

    /// <summary>Replacements for the model that wears a cap (model number 5).</summary>
    public Mesh sweaterMeshCap, bodyMeshCap;

    public bool removeGloves;

    /// <summary>A template with extra bones and their cloth (a <see cref="KaviClothesPrefab"/> on it), such as a cape.</summary>
    public GameObject prefabFull;

    /// <summary>Non-empty for a costume that comes from a mod.</summary>
    public string modNameCloth = "";

    public bool isDefault => WornCostume.IsDefault(fileSave);
}
