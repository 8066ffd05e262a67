/// <summary>Has the listed planar reflections drawn for this object's camera just before it draws.</summary>
public class HoloLens_ForcedUpdate : Behaviour
{
    public PlanarReflection[] reflections;

    protected override void OnPreRender()
    {
        if (reflections == null || !TryGetComponent(out Camera own)) return;
        foreach (PlanarReflection reflection in reflections)
            if (reflection) reflection.RenderFor(own);
    }
}
