namespace Engine.UI;

/// <summary>Hides, from the eye and the pointer, whatever its object's descendants show outside its rectangle.</summary>
public class RectMask : UIBehaviour
{
    /// <summary>The next mask up the hierarchy, as of the last walk.</summary>
    internal RectMask? outer;
}
