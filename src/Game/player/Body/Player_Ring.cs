/// <summary>
/// On the player's root: the switches of the body's appearance that do not depend on the costume: holiday heads, the face by time of
/// day, the arms' scars, the pyjamas, whether the body is seen and casts shadows, the ring, and the tie kept still near portals.
/// </summary>
public class Player_Ring : Behaviour
{
    private const int SeenLayer = 0, LocalLayer = 7, MirrorLayer = 14;
    private const float TieCalmDistance = 3f, TieCalmest = 0.05f;

    public GameObject ring;

    /// <summary>The face texture now: 0, 1 or 2.</summary>
    public int timeFace;

    public Texture2D faceTime0, faceTime1, faceTime2;

    /// <summary>0 normal arms, 1 a scar, 2 a long scar.</summary>
    public int typeScar;

    public Texture2D textureNormalArms, textureScarArms, textureScarLongArms;

    /// <summary>Its material takes the scar texture.</summary>
    public Renderer arms;

    /// <summary>Places near which the tie's cloth is held still.</summary>
    [NonSerialized] public List<Transform> transformsLimitTie = [];

    /// <summary>The tie; its blend weight, 0.05..1 here, is how freely it swings.</summary>
    public BoneCloth tieCloth;

    /// <summary>The outline colour carried across a pyjama switch.</summary>
    [NonSerialized] public Color colorLineSave;

    public SkinnedMeshRenderer head, meshHairsMirror, meshArms, meshClothes;

    /// <summary>The normal clothes and arms; taken from the body when left empty.</summary>
    public Mesh sharedMeshClothes, sharedMeshArms;
    public Material[] materialsClothes = [], materialsArms = [];

    /// <summary>The pyjamas; an empty mesh keeps the normal one.</summary>
    public Mesh meshClothesPyjama, meshArmsPyjama;
    public Material[] materialsClothesPyjama = [], materialsArmsPyjama = [];

    public Player_PersonIvent[] ivent = [];

    private bool hideWasRing, started;

    /// <summary>
    /// A part's own copies of a dress's materials, made the first time it wears the dress: changing clothes back and forth, as the
    /// days of chapter 14 do many times a second, makes no new ones.
    /// </summary>
    private readonly Dictionary<(SkinnedMeshRenderer part, Material[] dress), Material[]> worn = [];

    private static bool holiday => GlobalGame.halloween || GlobalGame.christmas;

    /// <summary>The face texture of a time of day; does nothing on a holiday.</summary>
    public void FaceTime(int x)
    {
        if (x == timeFace || holiday) return;
        timeFace = x;
        Texture2D face = x switch { 0 => faceTime0, 1 => faceTime1, 2 => faceTime2, _ => null };
        if (face && head && head.sharedMaterial) head.material.SetTexture("_MainTex", face);
    }

    public void Scar(int type)
    {
        typeScar = type;
        Texture2D texture = type switch { 0 => textureNormalArms, 1 => textureScarArms, 2 => textureScarLongArms, _ => null };
        if (texture && arms) arms.material.SetTexture("_MainTex", texture);
    }

    public void Pyjama(bool x)
    {
        if (meshArms) colorLineSave = meshArms.material.GetColor("_OutlineColor");
        Dress(meshArms, x ? meshArmsPyjama : sharedMeshArms, x ? materialsArmsPyjama : materialsArms);
        Dress(meshClothes, x ? meshClothesPyjama : sharedMeshClothes, x ? materialsClothesPyjama : materialsClothes);
        Scar(typeScar);
    }

    /// <summary>The body seen by the player's camera and casting shadows (true), or drawn only for the player's own view.</summary>
    public void PlayerShowShadow(bool x)
    {
        ShadowCastingMode headShadows = x ? ShadowCastingMode.ShadowsOnly : ShadowCastingMode.Off;
        ShadowCastingMode bodyShadows = x ? ShadowCastingMode.On : ShadowCastingMode.Off;
        Show(head, x ? SeenLayer : MirrorLayer, headShadows);
        Show(meshHairsMirror, x ? SeenLayer : MirrorLayer, headShadows);
        Show(meshArms, x ? SeenLayer : LocalLayer, bodyShadows);
        Show(meshClothes, x ? SeenLayer : LocalLayer, bodyShadows);
    }

    /// <summary>Hides the ring with the body, and brings it back only if it was worn.</summary>
    public void HidePlayer(bool x)
    {
        if (x) hideWasRing |= ring.activeSelf;
        if (hideWasRing) ring.SetActive(!x);
        hideWasRing &= x;
    }

    public void AddLimitTie(Transform place)
    {
        if (place && !transformsLimitTie.Contains(place)) transformsLimitTie.Add(place);
    }

    public void RemoveLimitTie(Transform place) => transformsLimitTie.Remove(place);

    protected override void OnEnable()
    {
        if (started) return;
        started = true;
        if (meshArms && !sharedMeshArms) (sharedMeshArms, materialsArms) = (meshArms.sharedMesh, [.. meshArms.sharedMaterials]);
        if (meshClothes && !sharedMeshClothes) (sharedMeshClothes, materialsClothes) = (meshClothes.sharedMesh, [.. meshClothes.sharedMaterials]);
        if (timeFace == 0) DressForHoliday();
    }

    protected override void LateUpdate()
    {
        if (tieCloth == null) return;
        bool near = IsNearTieLimit();
        if (near && tieCloth.blendWeight > TieCalmest) tieCloth.blendWeight = MathF.Max(TieCalmest, tieCloth.blendWeight - Time.deltaTime * 3f);
        else if (!near) tieCloth.blendWeight = MathF.Min(1f, tieCloth.blendWeight + Time.deltaTime);
    }

    private bool IsNearTieLimit()
    {
        foreach (Transform place in transformsLimitTie)
            if (place && GlobalAM.DistanceFloor(place.position, transform.position) < TieCalmDistance) return true;
        return false;
    }

    private static void Show(Renderer renderer, int layer, ShadowCastingMode shadows)
    {
        if (!renderer) return;
        renderer.gameObject.layer = layer;
        renderer.shadowCastingMode = shadows;
    }

    private void Dress(SkinnedMeshRenderer part, Mesh mesh, Material[] materials)
    {
        if (!part) return;
        if (mesh) part.sharedMesh = mesh;
        bool wornBefore = worn.TryGetValue((part, materials), out Material[] own);
        if (materials.Length > 0) part.sharedMaterials = wornBefore ? own : materials;
        for (int slot = 0; slot < part.materialCount; slot++)
            if (part.GetMaterial(slot) is { } material) material.SetColor("_OutlineColor", colorLineSave);
        if (materials.Length > 0 && !wornBefore) worn[(part, materials)] = part.sharedMaterials;
    }

    /// <summary>On Halloween another head; at Christmas something on top of it, such as a hat. The first entry that fits is used.</summary>
    private void DressForHoliday()
    {
        if (!head) return;
        foreach (Player_PersonIvent entry in ivent)
        {
            if (GlobalGame.halloween && entry.holiday == Event_CreateResource.EventDay.halloween)
            {
                if (entry.meshHead) head.sharedMesh = entry.meshHead;
                if (entry.materialsHead.Length > 0) head.sharedMaterials = entry.materialsHead;
                if (head.sharedMaterials.Length > 0 && entry.texturesHead.Length > 0) head.material.SetTexture("_MainTex", entry.texturesHead[0]);
                return;
            }
            if (GlobalGame.christmas && entry.holiday == Event_CreateResource.EventDay.christmas)
            {
                GameObject layer = Instantiate(head.gameObject, head.transform);
                var renderer = layer.GetComponent<SkinnedMeshRenderer>();
                if (entry.meshHead) renderer.sharedMesh = entry.meshHead;
                if (entry.materialsHead.Length > 0) renderer.sharedMaterials = entry.materialsHead;
                // A hat does not talk.
                if (layer.TryGetComponent(out Audio_BlendShapeVoice lips)) Destroy(lips);
                return;
            }
        }
    }
}
