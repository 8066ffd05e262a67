/// <summary>Eases its object's uniform scale to a size; opens screens from nothing and closes them away.</summary>
public class Transform_ScaleLerp : Behaviour
{
    /// <summary>The easing over the progress 0 to 1.</summary>
    public Curve animationSize = Curve.Linear(0f, 0f, 1f, 1f);

    /// <summary>Progress per second.</summary>
    public float speed = 1f;

    [NonSerialized] public float sizeWas, sizeNeed;
    [NonSerialized] public float timeAnimationSize;
    [NonSerialized] public bool deactiveAfter;
    [NonSerialized] public bool fs;

    public void SizeLerp(float x) => Begin(x, false);

    public void SizeLerpZeroDeactive() => Begin(0f, true);

    /// <summary>Shows an inactive object from nothing.</summary>
    public void SizeLerpOneActive()
    {
        if (!gameObject.activeSelf) transform.localScale = Vector3.Zero;
        gameObject.SetActive(true);
        Begin(1f, false);
    }

    protected override void Start() => SetUp();

    protected override void Update()
    {
        if (timeAnimationSize >= 1f) return;
        timeAnimationSize += Time.deltaTime * speed;
        bool deactivate = false;
        if (timeAnimationSize >= 1f) (timeAnimationSize, deactivate, deactiveAfter) = (1f, deactiveAfter, false);
        transform.localScale = Vector3.One * (sizeWas + (sizeNeed - sizeWas) * Mathf.Clamp01(animationSize.Evaluate(timeAnimationSize)));
        if (deactivate) gameObject.SetActive(false);
    }

    /// <summary>A late start must not cancel a change begun before it.</summary>
    private void SetUp()
    {
        if (fs) return;
        fs = true;
        timeAnimationSize = 1f;
    }

    private void Begin(float need, bool deactivate)
    {
        SetUp();
        (sizeWas, sizeNeed, timeAnimationSize, deactiveAfter) = (transform.localScale.X, need, 0f, deactivate);
    }
}
