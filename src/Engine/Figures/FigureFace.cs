namespace Engine;

/// <summary>
/// A head with eyes that turn on their own bones, upper lids, brows and a mouth, all on one ellipsoid. Its blend shapes are mixes
/// of the few <see cref="FaceControl"/>s, so that a new expression is a line of numbers.
/// </summary>
internal sealed class FigureFace
{
    /// <summary>The part whose mesh gets the head and its blend shapes.</summary>
    public string part = "";

    public string bone = "Head";

    /// <summary>The head's ellipsoid in the bone's space: its centre and half axes.</summary>
    public Vector3 center = new(0f, 0.11f, 0.01f);

    public Vector3 size = new(0.09f, 0.115f, 0.1f);

    /// <summary>Material slots of the part: skin (head and lids), eye whites, irises, and the dark of mouth and brows.</summary>
    public int skinSlot, whiteSlot, irisSlot, darkSlot;

    /// <summary>The eyes' height above the head's centre, their distance apart, and an eyeball's radius.</summary>
    public float eyeHeight = 0.005f;

    public float eyeSpacing = 0.064f;

    public float eyeSize = 0.016f;

    /// <summary>The iris's radius as a share of the eyeball's.</summary>
    public float irisSize = 0.55f;

    /// <summary>The mouth's height below the head's centre and its width.</summary>
    public float mouthDrop = 0.06f;

    public float mouthWidth = 0.04f;

    /// <summary>How far above the eyes the brows sit.</summary>
    public float browRise = 0.022f;

    /// <summary>A part that gets a thin shell over the face, for a texture laid over it; "" for none.</summary>
    public string layerPart = "";

    /// <summary>The first shape is the blink, which blinking components find at index 0.</summary>
    public FaceShape[] shapes = [];
}

/// <summary>A blend shape of the face: how much of each <see cref="FaceControl"/>, 1 being the whole of it.</summary>
internal sealed class FaceShape
{
    public string name = "";
    public Dictionary<string, float> mix = [];
}
