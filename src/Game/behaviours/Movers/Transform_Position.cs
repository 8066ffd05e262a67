/// <summary>Switches its object between authored local poses, at once or eased, and between parents.</summary>
public class Transform_Position : Behaviour
{
    /// <summary>The object re-parented in this one's place, when set.</summary>
    public Transform myParent;

    /// <summary>Local poses.</summary>
    public TransformPoint[] positions = [];

    /// <summary>Progress per second of an eased change.</summary>
    public float speedLerpLine = 1f;

    /// <summary>The easing of a change; the plain progress when empty.</summary>
    public Curve animationLerp;

    [NonSerialized] public int lerpLineIndex;
    [NonSerialized] public bool lerpLine;
    [NonSerialized] public float timeLerpLine;
    [NonSerialized] public Vector3 positionWas;
    [NonSerialized] public Quaternion rotationWas = Quaternion.Identity;

    /// <summary>The parent found at set-up, which the resets go back to.</summary>
    [NonSerialized] public Transform parentOrigin;

    [NonSerialized] public bool f;

    public void SetPositionAndRotation(int i)
    {
        SetUp();
        if (Entry(i) is not { } pose) return;
        (transform.localPosition, transform.localRotation) = (pose.position, Quaternion.Euler(pose.rotation));
    }

    public void LerpLinePositionAndRotation(int i)
    {
        if (Entry(i) == null) return;
        (lerpLineIndex, positionWas, rotationWas) = (i, transform.localPosition, transform.localRotation);
        (timeLerpLine, lerpLine) = (0f, true);
    }

    public void LerpLineSpeed(float x) => speedLerpLine = x;

    public void SetParent(Transform t)
    {
        SetUp();
        if (myParent == null)
        {
            transform.SetParent(t);
            return;
        }
        myParent.SetParent(t);
        myParent.localPosition = Vector3.Zero;
    }

    public void SetParentZero(Transform t)
    {
        SetParent(t);
        if (myParent) (myParent.localPosition, myParent.localRotation) = (Vector3.Zero, Quaternion.Identity);
        (transform.localPosition, transform.localRotation) = (Vector3.Zero, Quaternion.Identity);
        // A figure that was stepping round on the spot would go on turning the placed object with it.
        if (transform.parent && transform.parent.TryGetComponent(out Character_Look look)) look.StopRotate();
    }

    public void ResetParent()
    {
        SetUp();
        SetParent(parentOrigin);
    }

    public void ResetParentAndDeactive()
    {
        ResetParent();
        (myParent ? myParent.gameObject : gameObject).SetActive(false);
    }

    public void ResetParentAll()
    {
        SetUp();
        if (myParent) transform.SetParent(myParent);
        SetParentZero(parentOrigin);
    }

    protected override void Update()
    {
        if (!lerpLine || timeLerpLine >= 1f) return;
        timeLerpLine += Time.deltaTime * speedLerpLine;
        if (timeLerpLine >= 1f) (timeLerpLine, lerpLine) = (1f, false);
        float h = Mathf.Clamp01(animationLerp == null ? timeLerpLine : animationLerp.Evaluate(timeLerpLine));
        TransformPoint goal = positions[lerpLineIndex];
        transform.localPosition = positionWas + (goal.position - positionWas) * h;
        transform.localRotation = Quaternion.LerpClamped(rotationWas, Quaternion.Euler(goal.rotation), h);
    }

    private void SetUp()
    {
        if (f) return;
        f = true;
        parentOrigin = (myParent ? myParent : transform).parent;
    }

    /// <summary>Indices outside the list and empty entries are ignored.</summary>
    private TransformPoint Entry(int i) => i >= 0 && i < positions.Length ? positions[i] : null;
}
