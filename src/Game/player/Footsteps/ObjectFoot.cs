/// <summary>The player's feet: plays a step that suits the floor under them.</summary>
[RequireComponent(typeof(AudioSource))]
public class ObjectFoot : Behaviour
{
    public LayerMask layerDefault;
    public FootMaterial footGround, footSand, footGrass, footWood, footIron, footMarble, footSnow, footCarpet, footWater, footDeepWater;

    /// <summary>A factor on the volume, lower while crouching.</summary>
    [NonSerialized] public float inensityVolume = 1f;

    [NonSerialized] public TypeMaterial typeMaterialNow;

    /// <summary>A step is due, and is played once the player has moved in this frame.</summary>
    private bool foot;

    private int lastIntStep;

    private FootMaterial stepSet => typeMaterialNow switch
    {
        TypeMaterial.ground => footGround,
        TypeMaterial.sand => footSand,
        TypeMaterial.grass => footGrass,
        TypeMaterial.wood => footWood,
        TypeMaterial.iron => footIron,
        TypeMaterial.marble => footMarble,
        TypeMaterial.snow => footSnow,
        TypeMaterial.carpet => footCarpet,
        TypeMaterial.water => footWater,
        TypeMaterial.deepWater => footDeepWater,
        _ => null,
    };

    public void FootStep() => foot = true;

    /// <summary>A random index from min up to but not including max, mostly other than the last one.</summary>
    public int RandomCorrect(int min, int max)
    {
        int index = Random.Between(min, max - 1);
        return lastIntStep = index == lastIntStep ? Math.Min(index + 1, max - 1) : index;
    }

    protected override void LateUpdate()
    {
        if (!foot) return;
        foot = false;
        typeMaterialNow = TreadOnFloor();
        if (stepSet is not { soundsFoot.Length: > 0 } set) return;
        var source = GetComponent<AudioSource>();
        source.clip = set.soundsFoot[RandomCorrect(0, set.soundsFoot.Length)];
        source.volume = set.volume * inensityVolume;
        source.pitch = Random.Between(0.9f, 1.1f);
        source.Play();
    }

    private TypeMaterial TreadOnFloor()
    {
        Vector3 origin = transform.position + Vector3.Up * 0.5f;
        if (!Physics.Raycast(origin, Vector3.Down, out RaycastHit hit, 1f, layerDefault, QueryTriggerInteraction.Ignore))
            return TypeMaterial.grass;
        if (!hit.collider.TryGetComponent(out ObjectMaterial surface))
        {
            Debug.Log($"Нет материала у объекта: {hit.collider.name}.");
            return TypeMaterial.grass;
        }
        surface.FootStep();
        return surface.typeMaterial;
    }
}
