/// <summary>Settings for placing things at random while a scene is built; nothing reads them in play, so it leaves at start.</summary>
public class Transform_StartRandom : Behaviour
{
    public enum RandomMode
    {
        single = 0,
        massive = 1,
    }

    public bool locale;
    public RandomMode modeRandom;
    public bool positionS, rotationS, rotationXS, rotationYS, rotationZS;
    public Vector3[] position = [];
    public Vector3[] rotation = [];
    public float[] rotationX = [], rotationY = [], rotationZ = [];
    public bool useMesh;
    public float sizeSphere = 0.05f;

    protected override void Start() => Destroy(this);
}
