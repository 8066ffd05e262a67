/// <summary>
/// Lip sync: opens the mouth blend shape of the face mesh beside it in syllables while the voice source is loud enough, and
/// holds back other shapes meanwhile. The threshold follows the master volume, so the mouth moves alike at any volume.
/// </summary>
[RequireComponent(typeof(SkinnedMeshRenderer))]
public class Audio_BlendShapeVoice : Behaviour
{
    private const float LoudnessThreshold = 0.003f;

    /// <summary>Seconds for which the held-back shapes stay held after the voice falls silent.</summary>
    private const float HoldAfterSpeech = 0.4f;

    public float intensity = 1f;
    public string nameShapeO = "O";
    public AudioSource audioVoice;

    /// <summary>The mouth over one syllable, 0..1 in time, times the syllable's height.</summary>
    public Curve animationMouth;

    public Audio_BlendShapeVoice_Intensity[] shapesOffInSpeak = [];

    /// <summary>From how long the shapes have been held (0..1) to how strongly they go to 0.</summary>
    public Curve animationOffInSpeak;

    [NonSerialized] public int shapeO = -1;
    [NonSerialized] public float intensotyO, timeAnimationFloat, randomMaxO, intensityOff, timeOffInSpeak;

    private readonly float[] spectrum = new float[64];
    private SkinnedMeshRenderer mesh;

    public void RechangeIntensity(float x) => intensity = x;

    /// <summary>Finds the shapes again by name, after the face mesh was exchanged.</summary>
    public void RebindBlendshapes()
    {
        mesh = GetComponent<SkinnedMeshRenderer>();
        shapeO = IndexOf(nameShapeO);
        foreach (Audio_BlendShapeVoice_Intensity entry in shapesOffInSpeak) entry.indexShape = IndexOf(entry.nameBlendshape);
    }

    protected override void Awake()
    {
        if (GlobalGame.LanguageVoice == "") enabled = false;
        mesh = GetComponent<SkinnedMeshRenderer>();
        shapeO = IndexOf(nameShapeO);
        randomMaxO = Random.Between(30f, 70f);
        foreach (Audio_BlendShapeVoice_Intensity entry in shapesOffInSpeak)
            if (ValidShape(entry.indexShape)) entry.nameBlendshape = mesh.sharedMesh.GetBlendShapeName(entry.indexShape);
    }

    protected override void Update()
    {
        if (shapeO >= 0 && intensotyO == 0f) MoveShape(shapeO, 0f, 5f * Time.deltaTime);
    }

    protected override void LateUpdate()
    {
        if (!mesh || shapeO < 0 || !audioVoice) return;
        float dt = Time.deltaTime;
        timeAnimationFloat += 4f * dt;
        if (Speaks())
        {
            timeOffInSpeak = HoldAfterSpeech;
            if (timeAnimationFloat > 1f) (timeAnimationFloat, randomMaxO) = (0f, Random.Between(30f, 70f));
            intensotyO = Math.Min(1f, intensotyO + 4f * dt);
        }
        else
        {
            timeAnimationFloat = Math.Min(1f, timeAnimationFloat);
            intensotyO = Math.Max(0f, intensotyO - 3f * dt);
        }
        if (animationMouth != null) MoveShape(shapeO, animationMouth.Evaluate(timeAnimationFloat) * randomMaxO, intensotyO);
        HoldBack(dt);
    }

    private bool Speaks()
    {
        if (!audioVoice.isPlaying) return false;
        audioVoice.GetSpectrumData(spectrum, 0, FFTWindow.Rectangular);
        return spectrum[1] > LoudnessThreshold * AudioListener.volume * intensity;
    }

    private void HoldBack(float dt)
    {
        if (timeOffInSpeak > 0f)
        {
            timeOffInSpeak -= dt;
            intensityOff = Math.Min(1f, intensityOff + 2f * dt);
        }
        else if (intensityOff > 0f)
        {
            intensityOff = Math.Max(0f, intensityOff - 2f * dt);
        }
        else
        {
            return;
        }
        float factor = animationOffInSpeak == null ? intensityOff : animationOffInSpeak.Evaluate(intensityOff);
        foreach (Audio_BlendShapeVoice_Intensity entry in shapesOffInSpeak)
            if (ValidShape(entry.indexShape)) MoveShape(entry.indexShape, 0f, factor);
    }

    private void MoveShape(int index, float target, float factor) =>
        mesh.SetBlendShapeWeight(index, Mathf.Lerp(mesh.GetBlendShapeWeight(index), target, Mathf.Clamp01(factor)));

    private bool ValidShape(int index) => mesh && mesh.sharedMesh && index >= 0 && index < mesh.sharedMesh.blendShapeCount;

    private int IndexOf(string shape) => mesh && mesh.sharedMesh ? mesh.sharedMesh.GetBlendShapeIndex(shape) : -1;
}
