/// <summary>Gives its object one of several looks, drawn at random, and goes.</summary>
public class Material_Random : Behaviour
{
    public Material_Random_Data[] materials = [];
    public bool onStart;

    public void RechangeRandom()
    {
        // Needs at least one look, since indexing an empty array throws.
        Material_Random_Data look = materials[Random.Between(0, materials.Length - 1)];
        if (GetComponent<Renderer>() is var rend && rend) rend.sharedMaterials = look.materials;
        if (GetComponent<SkinnedMeshRenderer>() is var skinned && skinned) skinned.sharedMesh = look.mesh;
        // The mesh is assigned even when the look has none, which leaves the object without a
        // shape.
        if (GetComponent<MeshFilter>() is var filter && filter) filter.sharedMesh = look.mesh;
        if (look.obejctInstantiate)
        {
            GameObject added = Instantiate(look.obejctInstantiate, transform);
            (added.transform.localPosition, added.transform.localRotation) = (Vector3.Zero, Quaternion.Identity);
            // Lets an inactive template be used, because its copy starts inactive too.
            added.SetActive(true);
        }
        // Only the component goes, so the drawn look stays and is not drawn again.
        Destroy(this);
    }

    protected override void Start()
    {
        if (onStart) RechangeRandom();
    }
}
