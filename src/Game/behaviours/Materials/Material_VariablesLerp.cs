/// <summary>Eases a float property of the own materials of some renderers to a value, over one second.</summary>
public class Material_VariablesLerp : Behaviour
{
    public Material_VariablesLerp_Data[] meshes = [];
    public Curve animationLerp;
    public string nameVariable = "";
    public bool onStart;
    public float onStartFloat;

    [NonSerialized] public float timeAnimaionLerp, needVariable;

    /// <summary>Each renderer starts from the value of its last own material.</summary>
    public void LerpVariable(float x)
    {
        (needVariable, timeAnimaionLerp) = (x, 0f);
        foreach (Material_VariablesLerp_Data entry in meshes)
            if (entry.rend)
                foreach (Material material in entry.rend.materials)
                    entry.variableWas = material.GetFloat(nameVariable);
    }

    /// <summary>Writes the curve's end value, which is the target when the curve ends at 1.</summary>
    public void SharplyVariable(float x)
    {
        (needVariable, timeAnimaionLerp) = (x, 1f);
        Apply();
    }

    public void UseStartVariable() => SharplyVariable(onStartFloat);

    protected override void Start()
    {
        timeAnimaionLerp = 1f;
        if (!onStart) return;
        needVariable = onStartFloat;
        Apply();
    }

    protected override void Update()
    {
        if (Ease.Advance(ref timeAnimaionLerp, 1f)) Apply();
    }

    private void Apply()
    {
        float f = Ease.Along(animationLerp, timeAnimaionLerp);
        foreach (Material_VariablesLerp_Data entry in meshes)
            if (entry.rend)
                foreach (Material material in entry.rend.materials)
                    material.SetFloat(nameVariable, Mathf.Lerp(entry.variableWas, needVariable, f));
    }
}
