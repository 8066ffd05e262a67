namespace Engine;

/// <summary>
/// Reworks a camera's picture while enabled. It sits on the camera's object, where effects apply in the order of the components,
/// or on that of a <see cref="PostProcessVolume"/>.
/// </summary>
public abstract class ImageEffect : Behaviour
{
    /// <summary>Adds the materials, each with an effect shader, that the picture is to be drawn through.</summary>
    protected internal abstract void AddPasses(List<Material> passes);
}
