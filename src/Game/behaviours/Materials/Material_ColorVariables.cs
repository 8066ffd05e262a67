/// <summary>
/// Writes a colour property on the own materials of a list of objects: set at once, eased over one second to a goal, or looped
/// between two colours. The player's outline colour is one of these.
/// </summary>
public class Material_ColorVariables : Behaviour
{
    public GameObject[] meshes = [];
    public string nameVariable = "_Color";

    /// <summary>A second property written the same, when set.</summary>
    public string nameVariableAddon = "";

    public Color colorChange = Color.White;
    public bool onStart, loop;
    public Color colorAnimation = Color.White, colorAnimationLoop = Color.White;
    public Curve animationColor, animationColorLoop;

    /// <summary>Loop progress per second.</summary>
    public float speedLoop = 1f;

    public Color[] otherColors = [];

    [NonSerialized] public Color colorWas;
    [NonSerialized] public float timeAnimation, timeAnimationLoop;

    private List<Renderer> renderers;

    /// <summary>
    /// Reads the renderers' own materials each time, slot by slot, so that a material swapped in since (a costume, pyjamas) takes
    /// the colour too.
    /// </summary>
    public void ColorChange()
    {
        renderers ??= [.. meshes.Where(mesh => mesh).SelectMany(Renderers)];
        foreach (Renderer rend in renderers)
        {
            if (!rend) continue;
            for (int slot = 0; slot < rend.materialCount; slot++)
            {
                Material material = rend.GetMaterial(slot);
                if (!material) continue;
                material.SetColor(nameVariable, colorChange);
                if (!string.IsNullOrEmpty(nameVariableAddon)) material.SetColor(nameVariableAddon, colorChange);
            }
        }
    }

    /// <summary>Lets the loop, if any, take over.</summary>
    public void AnimationStop() => timeAnimation = 1f;

    public void AnimationPlay() => (colorWas, timeAnimation) = (colorChange, 0f);

    public void ReColorChange(int i) => (colorWas, colorAnimation, timeAnimation) = (colorChange, otherColors[i], 0f);

    public void LoopActive(bool x) => loop = x;

    protected override void Start()
    {
        if (nameVariable == "_LineColor")
        {
            Debug.Log("Исправить на _OutlineColor:" + name, this);
            nameVariable = "_OutlineColor";
        }
        timeAnimation = 1f;
        if (onStart) ColorChange();
    }

    protected override void Update()
    {
        if (Ease.Advance(ref timeAnimation, 1f)) colorChange = Color.Lerp(colorWas, colorAnimation, Ease.Along(animationColor, timeAnimation));
        else if (loop)
        {
            timeAnimationLoop += Time.deltaTime * speedLoop;
            if (timeAnimationLoop > 1f) timeAnimationLoop = 0f;
            colorChange = Color.Lerp(colorAnimation, colorAnimationLoop, Ease.Along(animationColorLoop, timeAnimationLoop));
        }
        else return;
        ColorChange();
    }

    private static IEnumerable<Renderer> Renderers(GameObject mesh)
    {
        if (mesh.GetComponent<SkinnedMeshRenderer>() is var skinned && skinned) yield return skinned;
        if (mesh.GetComponent<MeshRenderer>() is var plain && plain) yield return plain;
    }
}
