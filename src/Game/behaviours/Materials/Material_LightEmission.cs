/// <summary>The first own material of a mesh glows with a lamp's intensity, and eases to its dim colour while the lamp is away.</summary>
public class Material_LightEmission : Behaviour
{
    public Light lightMain;
    public Vector3 colorMin, colorMax = Vector3.One;
    public GameObject mesh;

    [NonSerialized] public Color colorNow;

    protected override void Update()
    {
        if (!mesh || mesh.GetComponent<MeshRenderer>() is not { } rend || !rend) return;
        Color dim = new(colorMin.X, colorMin.Y, colorMin.Z);
        if (lightMain && lightMain.gameObject.activeInHierarchy)
        {
            Vector3 glow = colorMin + (colorMax - colorMin) * lightMain.intensity;
            colorNow = new Color(glow.X, glow.Y, glow.Z);
        }
        else colorNow = Ease.Approach(colorNow, dim, 5f);
        rend.material.SetColor("_EmissionColor", colorNow);
    }
}
