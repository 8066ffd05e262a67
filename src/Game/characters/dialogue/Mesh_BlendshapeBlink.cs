/// <summary>Blinks a face mesh's blink blend shape at random intervals of one to five seconds.</summary>
[RequireComponent(typeof(SkinnedMeshRenderer))]
public class Mesh_BlendshapeBlink : Behaviour
{
    public bool active = true;

    /// <summary>The lid over one blink, from 1 (start) to 0; times 100 is the weight.</summary>
    public Curve animationBlink;

    public int indexBlink;
    public float speedBlink = 3f;

    [NonSerialized] public float timeAnimation, timeRandomBlink;

    private SkinnedMeshRenderer rend;

    public void Blink()
    {
        timeRandomBlink = Random.Between(1f, 5f);
        timeAnimation = 1f;
    }

    /// <summary>Off eases the lid open from where it is.</summary>
    public void Activation(bool x)
    {
        timeAnimation = x ? 0f : rend ? rend.GetBlendShapeWeight(indexBlink) : 0f;
        active = x;
    }

    protected override void Awake()
    {
        rend = GetComponent<SkinnedMeshRenderer>();
        timeRandomBlink = Random.Between(1f, 5f);
    }

    protected override void LateUpdate()
    {
        float dt = Time.deltaTime;
        if (!active)
        {
            timeAnimation = Math.Max(0f, timeAnimation - 100f * dt);
            rend.SetBlendShapeWeight(indexBlink, timeAnimation);
            return;
        }
        if ((timeRandomBlink -= dt) <= 0f) Blink();
        if (timeAnimation <= 0f) return;
        timeAnimation = Math.Max(0f, timeAnimation - speedBlink * dt);
        rend.SetBlendShapeWeight(indexBlink, (animationBlink == null ? timeAnimation : animationBlink.Evaluate(timeAnimation)) * 100f);
    }

    protected override void OnDisable()
    {
        if (rend) rend.SetBlendShapeWeight(indexBlink, 0f);
    }
}
