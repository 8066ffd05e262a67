/// <summary>A colour pulse on a colour property of its objects: on all at once, or one object after another.</summary>
public class Material_ColorAnimationLoop : Behaviour
{
    public GameObject[] meshes = [];
    public string nameVariable = "_Color";

    /// <summary>Cycles per second.</summary>
    public float speed = 1f;

    public Color colorAnimationA = Color.White, colorAnimationB = Color.Black;
    public Curve animationColor;

    /// <summary>One object at a time, in turn.</summary>
    public bool order;

    /// <summary>The first pass over the objects runs from <see cref="colorAnimationStart"/> to A along its own curve.</summary>
    public bool colorStart;

    public Curve animationCurveStart;
    public Color colorAnimationStart = Color.Black;

    [NonSerialized] public float timeAnimation;
    [NonSerialized] public int indexOrder;

    public void ColorChange() => ApplyAll();

    protected override void OnEnable() => ApplyAll();

    protected override void Update()
    {
        timeAnimation += Time.deltaTime * speed;
        if (timeAnimation > 1f)
        {
            timeAnimation = 0f;
            if (order) NextObject();
            else colorStart = false;
        }
        if (!this) return;
        if (order) Apply(meshes[indexOrder]);
        else ApplyAll();
    }

    private void ApplyAll()
    {
        foreach (GameObject mesh in meshes) Apply(mesh);
    }

    private void Apply(GameObject mesh)
    {
        if (!mesh) return;
        (Color start, Color end, Curve curve) = colorStart
            ? (colorAnimationStart, colorAnimationA, animationCurveStart)
            : (colorAnimationA, colorAnimationB, animationColor);
        if (MaterialSlots.RendererOf(mesh, skinnedFirst: true) is var rend && rend)
            MaterialSlots.SetColor(rend.materials, nameVariable, Color.Lerp(start, end, Ease.Along(curve, timeAnimation)));
    }

    /// <summary>Skips objects that are gone; with none left the component goes too.</summary>
    private void NextObject()
    {
        for (int tries = 0; tries < meshes.Length; tries++)
        {
            if (++indexOrder >= meshes.Length) (indexOrder, colorStart) = (0, false);
            if (meshes[indexOrder]) return;
        }
        Destroy(this);
    }
}
