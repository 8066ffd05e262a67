/// <summary>A ring on Kavi's work screen: how big it is to become, where it is carried, and whether it is vanishing.</summary>
public class Location7_RingWork_Sphere
{
    public bool destroy;

    /// <summary>Width and height it eases to: 15..22 at first, 5 more for each ring merged into it.</summary>
    public float size;

    public Image imgSphere, imgSphereAlpha;
    public RectTransform sphere;
    public Vector2 position, positionWas;

    /// <summary>Carry progress, 0 to 1.</summary>
    public float lerpPosition = 1f;
}
