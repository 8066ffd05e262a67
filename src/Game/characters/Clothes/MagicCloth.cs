/// <summary>A simulated cloth's blend toward its simulation: 0 follows the bones as animated, 1 is all simulation.</summary>
public class MagicCloth : Behaviour
{
    public float blendWeight = 1f;
}
