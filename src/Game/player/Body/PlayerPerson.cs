/// <summary>
/// On the body model: random blinking and the eyes' wander while the head is seen (in a mirror), the footsteps and scene events of the
/// body's animations, and fades of the body's outline colour.
/// </summary>
public class PlayerPerson : Behaviour
{
    private const float OutlineFadeSeconds = 3f;
    private static readonly Vector3 EyesAhead = new(0f, 0f, 5f);

    /// <summary>Replaced by each scripted clip; the clips' events fire them by index.</summary>
    public GameEvent[] eventsPlayer = [];

    [NonSerialized] public Animator anim;

    /// <summary>Random blinking is on.</summary>
    [NonSerialized] public bool blinkPlay;

    [NonSerialized] public float timeBlink, timeEyesTarget;

    /// <summary>The blink's progress; 1 is open eyes.</summary>
    [NonSerialized] public float blinkTimeAnimation = 1f;

    /// <summary>The eyelid's weight 0..1 over a blink.</summary>
    public Curve animationBlink = new(new Keyframe(0f, 0f), new Keyframe(0.5f, 1f), new Keyframe(1f, 0f));

    /// <summary>The head; its blend shape 0 is the eyelid.</summary>
    public SkinnedMeshRenderer meshHead;

    /// <summary>What the eyes look at, moved in the head's frame.</summary>
    public Transform ikEyesTarget;

    [NonSerialized] public Color setColor;

    /// <summary>Seconds left of an outline fade.</summary>
    [NonSerialized] public float timeReColor;

    /// <summary>Their materials take the outline colour.</summary>
    public SkinnedMeshRenderer[] meshes = [];

    public void BlinkPlay(bool x) => blinkPlay = x;

    public void EventKey(int index)
    {
        if (index >= 0 && index < eventsPlayer.Length && eventsPlayer[index] != null) eventsPlayer[index].Invoke();
    }

    public void NewEvent(int index) => EventKey(index);

    /// <summary>A footstep of the animation.</summary>
    public void Step()
    {
        PlayerMove player = GetComponentInParent<PlayerMove>();
        if (player && player.foot) player.foot.FootStep();
    }

    /// <summary>A footstep, only while the body walks.</summary>
    public void StepMove()
    {
        if (anim && (MathF.Abs(anim.GetFloat("Forward")) > 0.1f || MathF.Abs(anim.GetFloat("Right")) > 0.1f)) Step();
    }

    /// <summary>Fades the body's outline to the colour over the next three seconds.</summary>
    public void SetColorOutline(float r, float g, float b, float a) => SetColorOutline(new Color(r, g, b, a));

    public void SetColorOutline(Color color) => (setColor, timeReColor) = (color, OutlineFadeSeconds);

    protected override void OnEnable()
    {
        if (anim) return;
        anim = GetComponent<Animator>();
        blinkPlay = true;
        timeBlink = Random.Between(0.3f, 10f);
        timeEyesTarget = Random.Between(0.3f, 1f);
        blinkTimeAnimation = 1f;
        if (ikEyesTarget) ikEyesTarget.localPosition = EyesAhead;
    }

    protected override void Update()
    {
        if (meshHead && meshHead.isVisible)
        {
            Blink();
            MoveEyes();
        }
        FadeOutline();
    }

    private void Blink()
    {
        if (blinkPlay && (timeBlink -= Time.deltaTime) < 0f)
            (timeBlink, blinkTimeAnimation) = (Random.Between(0.2f, 8f), 0f);
        if (blinkTimeAnimation >= 1f) return;
        blinkTimeAnimation = MathF.Min(1f, blinkTimeAnimation + Time.deltaTime * 8f);
        meshHead.SetBlendShapeWeight(0, animationBlink.Evaluate(blinkTimeAnimation) * 100f);
    }

    private void MoveEyes()
    {
        if ((timeEyesTarget -= Time.deltaTime) >= 0f) return;
        timeEyesTarget = Random.Between(0.3f, 1f);
        if (!ikEyesTarget) return;
        ikEyesTarget.localPosition = Random.Between(0, 19) < 7 ? new Vector3(Random.Between(-1f, 1f), Random.Between(-0.5f, 0.5f), 5f) : EyesAhead;
    }

    private void FadeOutline()
    {
        if (timeReColor <= 0f) return;
        timeReColor -= Time.deltaTime;
        float rate = Mathf.Clamp01(Time.deltaTime * 5f);
        foreach (SkinnedMeshRenderer mesh in meshes)
        {
            if (!mesh) continue;
            foreach (Material material in mesh.materials)
                if (material) material.SetColor("_OutlineColor", Color.Lerp(material.GetColor("_OutlineColor"), setColor, rate));
        }
    }
}
