/// <summary>
/// At Halloween, gives a scene its violet light and keeps the pumpkin game: 26 clicks on small pumpkins put pumpkins on Kavi's
/// heads from the next scene on, and a click on the pumpkin in the pet's house turns her heads into pumpkins. A pumpkin on a head
/// is outlined by the outline highlighter above the head, which draws every renderer under it, so it needs no outline target.
/// </summary>
public class Event_Halloween_World : Behaviour
{
    private const int ClicksForTheEgg = 26;
    private static readonly Vector3 onHead = new(0f, -0.057f, -0.002f);
    private static readonly Vector3 headTilt = new(-90f, 0f, 0f);

    /// <summary>The egg was found, and the pumpkin on the head was clicked: both for the whole run, cleared by the title menu.</summary>
    public static bool pumpkinReady, pumpkinHeadHide;

    private static readonly Color VioletSun = new(0.4f, 0.1f, 1f, 1f), VioletWindows = new(0.4f, 0.25f, 1f, 0.15f);

    /// <summary>The location root, with its <see cref="Light_LightingColor"/> and <see cref="Player_Outline"/>.</summary>
    public GameObject world;

    public Light sun;
    public Color colorBackground = new(0.2f, 0.1f, 0.3f, 1f);
    public Color[] colorsWorldLightings = [];
    public Color[] colorsPlayer = [];
    public GameObject[] destroyObjects = [];
    public ParticleSystem[] particlesLightWindow = [];

    /// <summary>Gets <see cref="emissionLighting"/> as its objects and shows their colours.</summary>
    public Material_EmissionObjects componentEmissionLighting;

    public Material_EmissionObjectsObject[] emissionLighting = [];

    /// <summary>Entry i gets entry i of <see cref="materialsColorVariablesColorChange"/> as its change colour.</summary>
    public Material_ColorVariables[] materialsColorVariables = [];

    public Color[] materialsColorVariablesColorChange = [];
    public GameObject pumpkinClickHideHead;
    public Transform[] headKavi = [];
    public GameObject[] headRend = [];
    public GameObject pumpkinKavi;
    public GameObject pumpkinFullKavi;

    [NonSerialized] public int countPumpkinClick;
    [NonSerialized] public List<GameObject> pumpkinNow = [];

    /// <summary>Forgets the egg, for a fresh run.</summary>
    public static void ResetPumpkins() => (pumpkinReady, pumpkinHeadHide) = (false, false);

    protected override void Start()
    {
        if (!GlobalGame.halloween) return;
        RenderSettings.ambientLight = colorBackground;
        if (sun) sun.color = VioletSun;
        Recolour();
        foreach (GameObject gone in destroyObjects)
            if (gone) Destroy(gone);
        Material_EmissionObjects own = GetComponent<Material_EmissionObjects>();
        if (own) own.ColorPrint();
        Transform house = world ? world.transform.Find("House/HouseGame Tamagotchi/House") : null;
        if (pumpkinClickHideHead && pumpkinReady && house)
        {
            Transform clickable = Instantiate(pumpkinClickHideHead, house).transform;
            clickable.localPosition = new Vector3(-8.533f, 0.922f, 2.113f);
            clickable.localRotation = Quaternion.Euler(-90f, 0f, 150f);
        }
        if (pumpkinReady) WearPumpkins(pumpkinKavi, pumpkinNow);
        else if (pumpkinHeadHide) PumpkinHideHead();
    }

    private void Recolour()
    {
        Light_LightingColor lighting = world ? world.GetComponent<Light_LightingColor>() : null;
        if (lighting) lighting.colors = colorsWorldLightings;
        Player_Outline outline = world ? world.GetComponent<Player_Outline>() : null;
        if (outline) outline.colors = colorsPlayer;
        if (componentEmissionLighting)
        {
            componentEmissionLighting.objects = emissionLighting;
            componentEmissionLighting.ColorPrint();
        }
        HolidayParticles.Recolour(particlesLightWindow, VioletWindows);
        for (int i = 0; i < materialsColorVariables.Length && i < materialsColorVariablesColorChange.Length; i++)
            if (materialsColorVariables[i]) materialsColorVariables[i].colorChange = materialsColorVariablesColorChange[i];
    }

    public void PumpkinClick()
    {
        if (++countPumpkinClick != ClicksForTheEgg) return;
        AudioSource found = GetComponent<AudioSource>();
        if (found) found.Play();
        pumpkinReady = true;
    }

    public void PumpkinHideHead()
    {
        pumpkinHeadHide = true;
        foreach (GameObject small in pumpkinNow)
            if (small) Destroy(small);
        pumpkinNow.Clear();
        WearPumpkins(pumpkinFullKavi, null);
        foreach (GameObject head in headRend)
            if (head) head.SetActive(false);
    }

    private void WearPumpkins(GameObject template, List<GameObject> worn)
    {
        if (!template) return;
        foreach (Transform head in headKavi)
        {
            if (!head) continue;
            Transform pumpkin = Instantiate(template, head).transform;
            (pumpkin.localPosition, pumpkin.localRotation, pumpkin.localScale) = (onHead, Quaternion.Euler(headTilt), Vector3.One);
            worn?.Add(pumpkin.gameObject);
        }
    }
}
