/// <summary>
/// The settings of a planar reflection on a flat surface, which a <see cref="RecoveredPlanarMirror"/> on the same object draws,
/// and the way to have it drawn for a camera of one's choice.
/// </summary>
public class PlanarReflection : Behaviour
{
    /// <summary>Beyond this distance from the camera the surface keeps its last picture; 0 draws at every distance.</summary>
    public float disableDistance;

    /// <summary>When set, shown in place of a reflection.</summary>
    public Texture staticTexture;

    /// <summary>The picture takes the camera's size instead of <see cref="resolution"/>.</summary>
    public bool useScreenResolution;

    public Vector2 resolution = new(512f, 512f);

    /// <summary>How far in front of the surface the reflection starts, in metres.</summary>
    public float clippingOffset = 0.01f;

    public LayerMask reflectLayers = LayerMask.Everything;

    /// <summary>Clears to <see cref="backdropColor"/> instead of the sky.</summary>
    public bool ignoreSkyBox;

    public Color backdropColor = Color.Black;

    public bool useExplicitNormal;
    public Vector3 explicitNormal = Vector3.UnitY;

    /// <summary>Draws the reflection as <paramref name="viewer"/> sees it, whichever camera that is.</summary>
    public void RenderFor(Camera viewer)
    {
        if (isActiveAndEnabled && viewer != null && TryGetComponent(out RecoveredPlanarMirror mirror)) mirror.Reflect(viewer, this);
    }
}
