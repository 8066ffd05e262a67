/// <summary>A swallowed morsel, as a bulge on its way down the body.</summary>
[Serializable]
public class BacteriaBodyFood
{
    public int indexPart = 1;

    /// <summary>Progress of the bulge through its part, 0 to 1.</summary>
    public float foodAnimation;
}
