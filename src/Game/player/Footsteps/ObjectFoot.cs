/// <summary>
/// The player's feet: plays a step that suits the floor under them, with a puff of dust or a splash held on the floor, and lays
/// fading footprints after a step in blood.
/// </summary>
[RequireComponent(typeof(AudioSource))]
public partial class ObjectFoot : Behaviour
{
    private const float SilentStepVolume = 0.15f;
    private const int FootprintsAfterBlood = 10;

    public LayerMask layerDefault;
    public FootMaterial footGround, footSand, footGrass, footWood, footIron, footMarble, footSnow, footCarpet, footWater, footDeepWater;

    /// <summary>Every step is a grass clip, played at once, whatever the floor.</summary>
    public bool footOnlyStone;

    /// <summary>Copied on water at every step.</summary>
    public GameObject particleWater;

    /// <summary>The footprint, its picture, its size and how far ahead of the foot it is laid.</summary>
    public GameObject bloodMark;
    public Sprite spriteMark;
    public float sizeMark = 1f, forwardMark;

    /// <summary>A factor on the volume: 1 standing, 0.3 crouched.</summary>
    [NonSerialized] public float inensityVolume = 1f;

    [NonSerialized] public TypeMaterial typeMaterialNow;

    /// <summary>Footprints still to lay.</summary>
    [NonSerialized] public int timeFootMark;

    /// <summary>A step is due, and is played once the player has moved in this frame.</summary>
    [NonSerialized] public bool foot, footRun;

    /// <summary>The last step's dust, held at the floor point it was made at.</summary>
    [NonSerialized] public GameObject objectLastCreate;
    [NonSerialized] public Vector3 objectLastCreatePosition;

    [NonSerialized] public int lastIntStep;

    private AudioSource source => GetComponent<AudioSource>();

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

    public void FootStep()
    {
        if (footOnlyStone) PlayStoneStep();
        else foot = true;
    }

    public void FootStepRun() => foot = footRun = true;

    /// <summary>A random index from min up to but not including max; after the last one, mostly another (the top one may repeat).</summary>
    public int RandomCorrect(int min, int max)
    {
        int index = Random.Between(min, max - 1);
        if (index == lastIntStep) index = Math.Min(index + 1, max - 1);
        return lastIntStep = index;
    }

    protected override void LateUpdate()
    {
        if (foot) PlayStep(footRun);
        foot = footRun = false;
        if (objectLastCreate) objectLastCreate.transform.position = objectLastCreatePosition;
    }

    private void PlayStep(bool running)
    {
        typeMaterialNow = TreadOnFloor();
        if (GlobalGame.qualityWorld > 0 && timeFootMark > 0 && CastDown(transform.position + transform.forward * forwardMark, out RaycastHit print))
            LayFootprint(print.point);

        FootMaterial set = stepSet;
        AudioClip clip = null;
        float volume = SilentStepVolume;
        GameObject effect = null;
        if (set is { soundsFoot.Length: > 0 })
        {
            clip = set.soundsFoot[RandomCorrect(0, set.soundsFoot.Length)];
            volume = set.volume;
            effect = running ? set.particleFootRun : set.particleFoot;
            if (typeMaterialNow is TypeMaterial.water or TypeMaterial.deepWater && particleWater) CreateEffect(particleWater);
        }
        if (clip) Play(clip, volume * inensityVolume);
        if (effect && GlobalGame.qualityWorld > 0) objectLastCreate = CreateEffect(effect);
    }

    /// <summary>Reads the floor under the foot, and tells it that it was stepped on.</summary>
    private TypeMaterial TreadOnFloor()
    {
        if (!CastDown(transform.position, out RaycastHit hit))
        {
            objectLastCreatePosition = transform.position;
            return TypeMaterial.grass;
        }
        objectLastCreatePosition = hit.point + Vector3.Up * 0.02f;
        if (!hit.collider.TryGetComponent(out ObjectMaterial surface))
        {
            Debug.Log($"Нет материала у объекта: {hit.collider.name}.");
            return TypeMaterial.grass;
        }
        surface.FootStep();
        if (surface.blood && bloodMark) timeFootMark = FootprintsAfterBlood;
        return surface.typeMaterial;
    }

    private void PlayStoneStep()
    {
        if (footGrass is { soundsFoot.Length: > 0 })
            Play(footGrass.soundsFoot[Random.Between(0, footGrass.soundsFoot.Length - 1)], footGrass.volume);
        if (GlobalGame.qualityWorld <= 0 || !CastDown(transform.position, out RaycastHit hit)
            || !hit.collider.TryGetComponent(out ObjectMaterial surface)) return;
        if (timeFootMark > 0) LayFootprint(hit.point);
        if (surface.blood && bloodMark) timeFootMark = FootprintsAfterBlood;
    }

    private void Play(AudioClip clip, float volume)
    {
        AudioSource audio = source;
        (audio.clip, audio.volume, audio.pitch) = (clip, volume, Random.Between(0.9f, 1.1f));
        audio.Play();
    }

    private bool CastDown(Vector3 from, out RaycastHit hit) =>
        Physics.Raycast(from + Vector3.Up * 0.5f, Vector3.Down, out hit, 1f, layerDefault, QueryTriggerInteraction.Ignore);

    private GameObject CreateEffect(GameObject effect) => Instantiate(effect, transform.position, transform.rotation);
}
