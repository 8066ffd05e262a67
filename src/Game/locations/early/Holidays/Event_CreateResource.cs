/// <summary>
/// Dresses a scene for one holiday when its scene starts, if the local date falls in it: creates props, swaps meshes, materials and
/// textures, removes what does not belong; then removes itself either way.
/// </summary>
public class Event_CreateResource : Behaviour
{
    public enum EventDay { halloween = 0, christmas = 1, none = 2 }

    /// <summary>
    /// The default, none, matches neither holiday test in Start, so a component left on it changes
    /// nothing and only removes itself.
    /// </summary>
    public EventDay eventDay = EventDay.none;
    public Event_CreateResource_Object[] create = [];
    public Event_CreateResource_Mesh[] meshes = [];
    public Event_CreateResource_Materials[] materials = [];
    public DataValues_Material_Texture[] textures = [];
    public GameObject[] destroyObjects = [];
    public Component[] destroyComponents = [];

    protected override void Start()
    {
        if ((eventDay == EventDay.halloween && GlobalGame.halloween) || (eventDay == EventDay.christmas && GlobalGame.christmas)) Create();
        Destroy(this);
    }

    /// <summary>
    /// The order matters: whole material sets are assigned first and single textures last, because
    /// a set assigned afterwards would replace the slots those textures were written to.
    /// </summary>
    private void Create()
    {
        foreach (Event_CreateResource_Object props in create)
        {
            if (props == null || !props.parent) continue;
            for (int i = 0; i < props.createTemplate.Length; i++)
            {
                if (!props.createTemplate[i]) continue;
                Transform prop = Instantiate(props.createTemplate[i], props.parent).transform;
                // The three lists are read at the template's own index, so an empty template is
                // skipped without shifting the poses after it. Each list must reach as far as the
                // last template that is set; rotations are Euler angles in degrees.
                prop.localPosition = props.positions[i];
                prop.localRotation = Quaternion.Euler(props.rotations[i]);
                prop.localScale = props.scales[i];
            }
        }
        foreach (Event_CreateResource_Mesh swap in meshes)
        {
            if (swap == null || !swap.rend) continue;
            if (swap.mesh) SwapMesh(swap.rend, swap.mesh);
            // An empty list keeps the renderer's present materials here, whereas the next loop
            // assigns its list even when empty. A renderer named in both ends up with the later
            // one.
            if (swap.materials.Length > 0) swap.rend.sharedMaterials = swap.materials;
        }
        foreach (Event_CreateResource_Materials swap in materials)
            if (swap != null && swap.rend) swap.rend.sharedMaterials = swap.materials;
        foreach (GameObject gone in destroyObjects)
            if (gone) Destroy(gone);
        foreach (Component gone in destroyComponents)
            if (gone) Destroy(gone);
        foreach (DataValues_Material_Texture swap in textures)
        {
            if (swap == null || !swap.rend) continue;
            // The index counts the slots left by the swaps above, so it must fit the holiday
            // material set if the renderer was given one.
            Material slot = swap.rend.materials[swap.indexMaterial];
            slot.SetTexture("_MainTex", swap.textrue);
            // The main texture is set unconditionally; emission and colour change only when the
            // entry supplies them.
            if (swap.textrueEmission) slot.SetTexture("_EmissionMap", swap.textrueEmission);
            if (swap.useColor) slot.SetColor("_Color", swap.color);
        }
    }

    private static void SwapMesh(Renderer renderer, Mesh mesh)
    {
        // A skinned renderer holds its mesh itself, while others take it from a MeshFilter on the
        // same object; with neither, nothing changes.
        if (renderer is SkinnedMeshRenderer skinned) skinned.sharedMesh = mesh;
        else if (renderer.TryGetComponent(out MeshFilter filter)) filter.sharedMesh = mesh;
    }
}
