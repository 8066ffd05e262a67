/// <summary>A guide the editor draws over the renderers that cast shadows. The game draws nothing.</summary>
public class FunctionsEditorTools_ShowShadows : Behaviour
{
    public List<GameObject> objects = [];
    public bool on = true;
    public Color gizmosColor = new(0.6f, 1f, 0f, 0.3f);
}
