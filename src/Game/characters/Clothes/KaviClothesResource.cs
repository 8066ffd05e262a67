/// <summary>
/// Kavi's costume catalogue, the resource "Clothes/DataClothesKavi": entry 0 is the default costume and the fallback for an id
/// that matches none. The wardrobe and the models that dress themselves read it through <see cref="Load"/>.
/// </summary>
public class KaviClothesResource : Behaviour
{
    public const string Path = "Clothes/DataClothesKavi";

    public List<DataClothKavi> clothes = [];

    private bool meshesTaken;

    /// <summary>The catalogue with every costume's meshes in place; none when the resource is missing.</summary>
    public static KaviClothesResource Load()
    {
        var catalogue = Resources.Load<KaviClothesResource>(Path);
        if (catalogue == null) return null;
        catalogue.TakeMeshes();
        return catalogue;
    }

    /// <summary>The first costume with this id, or none.</summary>
    public DataClothKavi Find(string id)
    {
        if (WornCostume.IsDefault(id)) return clothes.Count > 0 ? clothes[0] : null;
        return clothes.Find(cloth => cloth.fileSave == id);
    }

    /// <summary>The costume worn under this id: an unknown id gives the default one.</summary>
    public DataClothKavi Wear(string id) => Find(id) ?? (clothes.Count > 0 ? clothes[0] : null);

    /// <summary>The ids of every costume but the default one, as they unlock.</summary>
    public IEnumerable<string> unlockableIds => clothes.Where(static cloth => !cloth.isDefault).Select(static cloth => cloth.fileSave);

    private void TakeMeshes()
    {
        if (meshesTaken) return;
        meshesTaken = true;
        DataClothKavi first = clothes.Count > 0 ? clothes[0] : null;
        foreach (DataClothKavi cloth in clothes)
        {
            Mesh Region(Mesh set, string part, Mesh fallback)
            {
                if (set) return set;
                Transform found = cloth.meshesFrom ? cloth.meshesFrom.transform.Find(part) : null;
                SkinnedMeshRenderer renderer = found ? found.GetComponent<SkinnedMeshRenderer>() : null;
                return renderer ? renderer.sharedMesh : fallback;
            }
            bool own = cloth == first;
            cloth.bodyMesh = Region(cloth.bodyMesh, "Body", own ? null : first.bodyMesh);
            cloth.sweaterMesh = Region(cloth.sweaterMesh, "Sweater", own ? null : first.sweaterMesh);
            cloth.pantyhoseMesh = Region(cloth.pantyhoseMesh, "Pantyhose", own ? null : first.pantyhoseMesh);
            cloth.shoesMesh = Region(cloth.shoesMesh, "Shoes", own ? null : first.shoesMesh);
            cloth.attributeMesh = Region(cloth.attributeMesh, "Attribute", own ? null : first.attributeMesh);
            cloth.skirtMesh = Region(cloth.skirtMesh, "Skirt", null);
        }
    }
}
