public partial class Location11_BlackRoom
{
    /// <summary>A glue line's point is touched when the needle is this near to it across the table (in metres).</summary>
    public const float GlueReach = 0.0075f;

    /// <summary>The height a glued point drops to, marking it glued.</summary>
    public const float Glued = -0.02f;

    public const float PointerScale = 0.002f, HandRateMax = 100f, HandRateGrowth = 50f, LineRise = 0.05f;

    private static readonly Vector3 glueStart = new(-5.95f, TableHeight, -3.56f), lineSunk = new(0f, -0.005f, 0f);

    [NonSerialized] public bool glueWork;
    public Curve animationStartWorkGlue = Curve.EaseInOut(0f, 0f, 1f, 1f);
    [NonSerialized] public float timeAnimationStartWorkGlue;
    public ObjectAnimationPlayer animationGlueTake, animationGlueFinish;
    public List<LineRenderer> linesForGlue = [];
    public Transform pointNeedleGlue;
    public AudioClip[] gluePut = [];
    public GameEvent eventReadyGlue = new();

    /// <summary>The hand's pose against the pointer spot while gluing.</summary>
    public Vector3 rotationHandPuzleWork, positionHandPuzleWork;

    /// <summary>How fast the hand follows the spot while gluing: from 0 to 100 over 2 s.</summary>
    [NonSerialized] public float speedMouse;

    /// <summary>The player takes the glue: he traces the lines with the needle by moving the mouse.</summary>
    public void StartWorkGlue()
    {
        TakePlayerArm();
        glueWork = true;
        positionMouse = glueStart;
        speedMouse = 0f;
        timeAnimationStartWorkGlue = 0f;
        foreach (LineRenderer line in linesForGlue)
        {
            if (!line) continue;
            line.gameObject.SetActive(true);
            line.transform.localPosition = lineSunk;
        }
    }

    /// <summary>Moves the spot with the pointer's motion, the hand after it, and glues every point the needle touches.</summary>
    private void Glue(float dt)
    {
        positionMouse = new Vector3(
            Mathf.Clamp(positionMouse.X - MobileInput.GetAxis("Mouse Y") * PointerScale, TableMin.X, TableMax.X), TableHeight,
            Mathf.Clamp(positionMouse.Z + MobileInput.GetAxis("Mouse X") * PointerScale, TableMin.Y, TableMax.Y));
        timeAnimationStartWorkGlue = MathF.Min(timeAnimationStartWorkGlue + dt, 1f);
        float a = animationStartWorkGlue.Evaluate(timeAnimationStartWorkGlue);
        if (scrfbbik)
        {
            scrfbbik.rightArm.mappingWeight = a;
            if (rightElbowPlayerIK && rightElbowPlayer)
                rightElbowPlayerIK.position = Vector3.Lerp(rightElbowPlayerIK.position, rightElbowPlayer.position, Mathf.Clamp01(a));
        }
        if (rightHandPlayer)
        {
            float follow = Mathf.Clamp01(speedMouse * dt);
            rightHandPlayer.position = Vector3.Lerp(rightHandPlayer.position, positionMouse + positionHandPuzleWork, follow);
            rightHandPlayer.rotation = Quaternion.Slerp(rightHandPlayer.rotation, Quaternion.Euler(rotationHandPuzleWork), follow);
        }
        speedMouse = Mathf.MoveTowards(speedMouse, HandRateMax, HandRateGrowth * dt);
        if (GlueLines(dt)) GlueReady();
    }

    /// <summary>Rises the lines into view and glues the points near the needle; true once every point is glued.</summary>
    public bool GlueLines(float dt)
    {
        bool all = true;
        Vector3 needle = pointNeedleGlue ? pointNeedleGlue.position : positionMouse;
        foreach (LineRenderer line in linesForGlue)
        {
            if (!line) continue;
            Transform t = line.transform;
            if (t.localPosition.Y < 0f) t.localPosition = t.localPosition with { Y = MathF.Min(t.localPosition.Y + LineRise * dt, 0f) };
            for (int i = 0; i < line.positionCount; i++)
            {
                Vector3 point = line.GetPosition(i);
                if (point.Y == Glued) continue;
                Vector3 world = line.useWorldSpace ? point : t.TransformPoint(point);
                if (GlobalAM.DistanceFloor(world, needle) < GlueReach)
                {
                    line.SetPosition(i, point with { Y = Glued });
                    PlayGlue();
                }
                else all = false;
            }
        }
        return all;
    }

    private void GlueReady()
    {
        foreach (LineRenderer line in linesForGlue)
            if (line) Destroy(line.gameObject);
        linesForGlue.Clear();
        glueWork = false;
        if (animationGlueFinish) animationGlueFinish.AnimationPlay();
        eventReadyGlue.Invoke();
    }

    private void PlayGlue()
    {
        if (!audioSource || gluePut.Length == 0) return;
        audioSource.pitch = Random.Between(0.95f, 1.05f);
        audioSource.PlayOneShot(gluePut[Random.Between(0, gluePut.Length - 1)]);
    }
}
