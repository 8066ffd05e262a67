namespace Engine;

public enum AnimatorLayerBlending
{
    /// <summary>Replaces what the layers below made of the properties it drives.</summary>
    Override,

    /// <summary>Adds how far each curve has moved from its first frame.</summary>
    Additive,
}
