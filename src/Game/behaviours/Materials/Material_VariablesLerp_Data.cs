/// <summary>One renderer of a <see cref="Material_VariablesLerp"/>, with the value its change starts from.</summary>
[Serializable]
public class Material_VariablesLerp_Data
{
    public Renderer rend;
    [NonSerialized] public float variableWas;
}
