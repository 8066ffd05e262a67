/// <summary>
/// The looping house's television: it flips through its pictures ten times a second, can glow red, jitter its picture, or show an
/// interface or a cat instead.
/// </summary>
public class Location8_TV : Behaviour
{
    private const float PicturesPerSecond = 10f, JitterEvery = 0.08f;
    private static readonly ShaderProperty emissionMap = "_EmissionMap", emissionColor = "_EmissionColor", mainTex = "_MainTex";

    public Texture2D[] pictures = [];
    public Light lg;
    public AudioSource sound;

    /// <summary>Shown while the set is off.</summary>
    public GameObject refrection;

    public Material materialOff, materialCat, materialInterface;
    public Renderer rendLight;

    [NonSerialized] public Renderer rend;
    [NonSerialized] public bool TVWork, showInterface, randomOffset, fs;
    [NonSerialized] public int indexPicture;
    [NonSerialized] public float timeResetPicture, timeRandomOffset;

    public void TvActive(bool x)
    {
        // Must come before TVWork is set: the first StartOnce turns TVWork on, so a
        // TvActive(false) called ahead of Start would otherwise be undone by Start.
        StartOnce();
        TVWork = x;
        if (lg) lg.gameObject.SetActive(x);
        if (sound) sound.enabled = x;
        if (rendLight) rendLight.enabled = x;
        if (refrection) refrection.SetActive(!x);
        // Replaces the screen material, and with it a tint or offset set on the previous one. With
        // showInterface off, Flip then draws the pictures into the interface material.
        if (rend) rend.material = x ? materialInterface : materialOff;
    }

    /// <summary>Red (true) or white (false).</summary>
    public void MakeRed(bool x)
    {
        StartOnce();
        // Green and blue share this value: 0 leaves pure red (1, 0, 0), 1 gives white (1, 1, 1).
        float c = x ? 0f : 1f;
        var colour = new Color(1f, c, c, 1f);
        if (lg) lg.color = colour;
        if (rend)
        {
            rend.material.SetColor(emissionColor, colour);
            rend.material.color = colour;
        }
        if (rendLight) rendLight.material.color = colour;
    }

    public void RandomOffset(bool x)
    {
        StartOnce();
        randomOffset = x;
        // Without this the picture would stay at its last random offset.
        if (!x && rend) rend.material.SetTextureOffset(mainTex, Vector2.Zero);
    }

    public void MaterialShowInterface()
    {
        StartOnce();
        // Holds Flip back, so the interface's own texture is not replaced by a picture.
        showInterface = true;
        if (rend) rend.material = materialInterface;
    }

    public void MaterialShowCat()
    {
        StartOnce();
        // Lets Flip run again, so while TVWork is on the pictures are drawn into the cat material.
        showInterface = false;
        if (rend) rend.material = materialCat;
    }

    protected override void Start() => StartOnce();

    protected override void Update()
    {
        if (!rend) return;
        if (TVWork && !showInterface) Flip();
        // Jitter does not depend on TVWork or showInterface, so it also moves the off and
        // interface materials.
        if (!randomOffset) return;
        timeRandomOffset += Time.deltaTime;
        if (timeRandomOffset <= JitterEvery) return;
        timeRandomOffset = 0f;
        rend.material.SetTextureOffset(mainTex, new Vector2(Random.value, Random.value));
    }

    private void StartOnce()
    {
        if (fs) return;
        // The set counts as working from the start. The guard above keeps a later call from
        // turning it back on.
        fs = TVWork = true;
        rend = GetComponent<Renderer>();
    }

    private void Flip()
    {
        // Counts in pictures, not seconds, and drops the excess at a flip: with 0.03 s frames it
        // gains 0.3 each, flips on the fourth at 1.2 and starts again from 0, one picture per 0.12
        // s.
        timeResetPicture += PicturesPerSecond * Time.deltaTime;
        if (timeResetPicture < 1f || pictures.Length == 0) return;
        timeResetPicture = 0f;
        indexPicture = (indexPicture + 1) % pictures.Length;
        Material screen = rend.material;
        screen.mainTexture = pictures[indexPicture];
        // The glow runs through the same array backwards: with four pictures, index 1 shows
        // picture 1 and glows with picture 2.
        screen.SetTexture(emissionMap, pictures[pictures.Length - 1 - indexPicture]);
    }
}
