namespace Engine;

/// <summary>Draws a mesh bent by blend shapes and bones. The shared mesh itself is never written.</summary>
public sealed class SkinnedMeshRenderer : Renderer
{
    private MeshDeformer? deformer;
    private SkinPose? drawnPose;
    private HashSet<string>? reportedShapes;
    private bool reportedIndex;

    /// <summary>By index, so they carry over to another mesh. May be shorter than the mesh's list of shapes.</summary>
    [Serialized]
    private float[] blendShapeWeights = [];

    /// <summary>
    /// Setting it on an enabled renderer, or enabling the renderer, prepares what drawing needs, so that the first frame that
    /// shows the mesh copies nothing. A template's renderer, never enabled, prepares nothing for its copies to throw away.
    /// </summary>
    [Serialized]
    public Mesh? sharedMesh
    {
        get;
        set
        {
            field = value;
            if (isActiveAndEnabled) Prepare();
        }
    }

    /// <summary>One for each of the mesh's bind poses. The vertices of a missing bone stay where they are in the mesh.</summary>
    [Serialized]
    public Transform?[] bones { get; set; } = [];

    /// <summary>The mesh as it is posed now, in this object's space. It is worked out on demand, and only after a change.</summary>
    public Mesh? deformedMesh => Posed()?.Deform();

    protected override Bounds meshBounds => Posed()?.bounds ?? default;

    /// <summary>0 for a shape that the mesh lacks.</summary>
    public float GetBlendShapeWeight(int index) => index >= 0 && index < blendShapeWeights.Length ? blendShapeWeights[index] : 0f;

    /// <inheritdoc cref="GetBlendShapeWeight(int)"/>
    public float GetBlendShapeWeight(string shape) => GetBlendShapeWeight(IndexOf(shape));

    /// <summary>100 is the whole shape. A shape that the mesh lacks is reported once and otherwise ignored.</summary>
    public void SetBlendShapeWeight(int index, float weight)
    {
        if (!sharedMesh || index < 0 || index >= sharedMesh.blendShapeCount)
        {
            // Negative indices are what a failed look-up by name gives, and say nothing new.
            if (index >= 0 && !reportedIndex) Debug.Warning($"The mesh has no blend shape {index}.", this);
            reportedIndex |= index >= 0;
            return;
        }
        if (index >= blendShapeWeights.Length) Array.Resize(ref blendShapeWeights, sharedMesh.blendShapeCount);
        blendShapeWeights[index] = weight;
    }

    /// <inheritdoc cref="SetBlendShapeWeight(int, float)"/>
    public void SetBlendShapeWeight(string shape, float weight) => SetBlendShapeWeight(IndexOf(shape), weight);

    /// <summary>The pose that goes with the mesh the last <see cref="GetMeshToDraw"/> gave, for the device to bend it by.</summary>
    protected internal override SkinPose? skinToDraw => drawnPose;

    protected internal override Mesh? GetMeshToDraw(Camera camera)
    {
        drawnPose = null;
        if (Posed() is not { } posed) return null;
        (Mesh mesh, drawnPose) = posed.Drawn();
        return mesh;
    }

    private int IndexOf(string shape)
    {
        int index = sharedMesh ? sharedMesh.GetBlendShapeIndex(shape) : -1;
        if (index < 0 && (reportedShapes ??= []).Add(shape)) Debug.Warning($"The mesh has no blend shape \"{shape}\".", this);
        return index;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Prepare();
    }

    private void Prepare()
    {
        if (sharedMesh && deformer?.IsFor(sharedMesh!) != true) deformer = new MeshDeformer(sharedMesh!);
    }

    private MeshDeformer? Posed()
    {
        if (!sharedMesh) return null;
        Prepare();
        deformer!.Pose(transform, bones, blendShapeWeights);
        return deformer;
    }
}
