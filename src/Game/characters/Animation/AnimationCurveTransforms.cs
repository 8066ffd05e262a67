/// <summary>Several objects moved together between two points over a time.</summary>
public class AnimationCurveTransforms
{
    public float timeAnimation;
    public Transform[] tObj = [];
    public Vector3 positionStart, positionFinish;
}
