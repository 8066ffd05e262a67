/// <summary>
/// The black Kavi's glowing eyes, a mesh of their own: the gaze darts (blend shapes 1 to 4) and they blink (shape 0) every 1 to
/// 4 s; <see cref="SmoothDestroy"/> fades them out over a second and removes them.
/// </summary>
public class Location11_EyesKaviBlack : Behaviour
{
    private const float BlinkRate = 4f;

    [NonSerialized] public SkinnedMeshRenderer mesh;
    [NonSerialized] public float timeNextSide, timeAnimationBlink, timeBlink, smoothDestroy;

    /// <summary>The lids over a blink's 0.25 s, from 1 (start) to 0 (end).</summary>
    public Curve animationBlink = new(new Keyframe(0f, 0f), new Keyframe(0.5f, 1f), new Keyframe(1f, 0f));

    public void SmoothDestroy() => smoothDestroy = 1f;

    public void ResetTimeNextSide() => timeNextSide = Random.Between(0.05f, 0.5f);

    public void ResetTimeNextBlink() => timeBlink = Random.Between(1f, 4f);

    protected override void Start()
    {
        mesh = GetComponent<SkinnedMeshRenderer>();
        ResetTimeNextSide();
        ResetTimeNextBlink();
    }

    protected override void Update()
    {
        float dt = Time.deltaTime;
        timeNextSide -= dt;
        if (timeNextSide < 0f)
        {
            for (int shape = 1; shape <= 4; shape++) Weight(shape, Random.Between(0f, 100f));
            ResetTimeNextSide();
        }
        timeBlink -= dt;
        if (timeBlink < 0f)
        {
            ResetTimeNextBlink();
            timeAnimationBlink = 1f;
        }
        if (timeAnimationBlink > 0f)
        {
            timeAnimationBlink = MathF.Max(timeAnimationBlink - BlinkRate * dt, 0f);
            Weight(0, animationBlink.Evaluate(timeAnimationBlink) * 100f);
        }
        if (smoothDestroy <= 0f) return;
        smoothDestroy -= dt;
        if (mesh) mesh.material.SetColor("_Color", new Color(1f, 1f, 1f, MathF.Max(smoothDestroy, 0f)));
        if (smoothDestroy < 0f) Destroy(gameObject);
    }

    private void Weight(int shape, float weight)
    {
        if (mesh && mesh.sharedMesh && shape < mesh.sharedMesh.blendShapeCount) mesh.SetBlendShapeWeight(shape, weight);
    }
}
