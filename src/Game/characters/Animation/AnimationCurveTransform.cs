/// <summary>One object moved between two points over a time.</summary>
public class AnimationCurveTransform
{
    public float timeAnimation;
    public Transform tObj;
    public Vector3 positionStart, positionFinish;
}
