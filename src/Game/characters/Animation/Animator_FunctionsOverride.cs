/// <summary>
/// Plays any clip on a character by writing it into the slots "SimpleA", "SimpleB" and "Walk" of the animator's template. The two
/// simple slots take turns, so that each new clip cross-fades from the one playing. Animation events of the clips reach scene events
/// through <see cref="EventKey"/>.
/// </summary>
public class Animator_FunctionsOverride : Behaviour
{
    private const string SlotA = "SimpleA", SlotB = "SimpleB", SlotWalk = "Walk";
    private const string FloatA = "SimpleAFloat", FloatB = "SimpleBFloat";
    private const string NextLerp = "NextLerp";
    private const int FramesFloatsHeld = 2;

    /// <summary>Whole list replaced by other components; entry i answers <see cref="EventKey"/> (i).</summary>
    public List<GameEvent> eventAnimation = [];

    public Animator anim;
    public AnimatorOverrideController animOver;

    /// <summary>Play time left of the last simple clip; 0 for a looping one.</summary>
    public float timeAnimationNext;

    public int timeAnimOtherFloat;
    public float animatorFloatOtherA, animatorFloatOtherB;

    /// <summary>The next cross-fade writes "SimpleA" when true, "SimpleB" when false.</summary>
    public bool order;

    public AnimationClip animationNextFrameInstant;
    public bool animationInstantNextFrame;

    /// <summary>Skips the decay of the blend floats.</summary>
    public bool simpleAFloatNotExist;

    public bool fs;

    protected override void Awake() => anim = GetComponent<Animator>();

    public void StartComponent()
    {
        if (anim == null) anim = GetComponent<Animator>();
        if (fs || anim == null || anim.controller == null) return;
        animOver = new AnimatorOverrideController(anim.controller);
        anim.controller = animOver;
        fs = true;
    }

    public void BoolOn(string name) => Started()?.SetBool(name, true);

    public void BoolOff(string name) => Started()?.SetBool(name, false);

    public void TriggerClick(string name) => Started()?.SetTrigger(name);

    public void BoolSwitch(string name)
    {
        if (Started() is { } animator) animator.SetBool(name, !animator.GetBool(name));
    }

    public void EventKey(int i)
    {
        if (eventAnimation != null && i >= 0 && i < eventAnimation.Count && eventAnimation[i] != null) eventAnimation[i].Invoke();
    }

    public void NewEvent(int i) => EventKey(i);

    /// <summary>Starts the clip at once, with no cross-fade.</summary>
    public void AnimationClipSimple(AnimationClip clip)
    {
        StartComponent();
        if (animOver == null || clip == null) return;
        animOver[SlotA] = clip;
        animOver[SlotB] = null;
        anim.Play(SlotA, Animator.AnyLayer, 0f);
        if (Has(SlotWalk, AnimatorParameterType.Bool)) anim.SetBool(SlotWalk, false);
        order = false;
        anim.ResetTrigger(NextLerp);
        timeAnimationNext = PlayTime(clip);
    }

    /// <summary>Starts the clip with <see cref="AnimationClipSimple"/> on the next frame.</summary>
    public void AnimationClipSimpleFrame(AnimationClip clip)
    {
        animationNextFrameInstant = clip;
        animationInstantNextFrame = true;
    }

    /// <summary>Cross-fades to the clip through the simple slot that is not playing.</summary>
    public void AnimationClipSimpleNext(AnimationClip clip)
    {
        StartComponent();
        if (animOver == null || clip == null) return;
        if (Has(SlotWalk, AnimatorParameterType.Bool) && anim.GetBool(SlotWalk))
        {
            animOver[SlotA] = clip;
            order = false;
        }
        else
        {
            animOver[order ? SlotA : SlotB] = clip;
            order = !order;
        }
        anim.SetTrigger(NextLerp);
        timeAnimationNext = PlayTime(clip);
    }

    /// <summary>Ends a walk in the clip.</summary>
    public void AnimationIdlePlayAfterWalk(AnimationClip clip)
    {
        StartComponent();
        if (animOver == null || clip == null) return;
        animOver[SlotA] = clip;
        animOver[SlotB] = null;
        order = false;
        if (Has(SlotWalk, AnimatorParameterType.Bool)) anim.SetBool(SlotWalk, false);
        anim.SetTrigger(NextLerp);
    }

    /// <summary>No clip brings the template's own walk back.</summary>
    public void AnimationClipWalk(AnimationClip clip)
    {
        StartComponent();
        if (animOver != null) animOver[SlotWalk] = clip;
    }

    /// <summary>Replaces the clip of the slot whose placeholder has that name; another name changes nothing.</summary>
    public void ReAnimationClip(string name, AnimationClip clip)
    {
        StartComponent();
        if (anim == null || anim.controller == null || clip == null) return;
        if (animOver == null)
        {
            animOver = new AnimatorOverrideController(anim.controller);
            anim.controller = animOver;
        }
        List<(AnimationClip original, AnimationClip replacement)> overrides = animOver.GetOverrides();
        int index = overrides.FindIndex(pair => pair.original.name == name);
        if (index < 0) return;
        overrides[index] = (overrides[index].original, clip);
        animOver.ApplyOverrides(overrides);
    }

    public void ResetOrder()
    {
        StartComponent();
        order = true;
        if (anim) anim.ResetTrigger(NextLerp);
    }

    public void CheckOrder()
    {
        StartComponent();
        if (anim && anim.GetCurrentStateInfo(0).IsName(SlotA)) order = true;
    }

    /// <summary>Eases "SimpleAFloat" (ab) or "SimpleBFloat" toward the value; both are then held for two frames before they decay.</summary>
    public void AnimationFloatSet(bool ab, float value)
    {
        StartComponent();
        float step = Mathf.Clamp01(8f * Time.deltaTime);
        if (ab) animatorFloatOtherA += (value - animatorFloatOtherA) * step;
        else animatorFloatOtherB += (value - animatorFloatOtherB) * step;
        string name = ab ? FloatA : FloatB;
        if (anim && Has(name, AnimatorParameterType.Float)) anim.SetFloat(name, ab ? animatorFloatOtherA : animatorFloatOtherB);
        timeAnimOtherFloat = FramesFloatsHeld;
    }

    protected override void Update()
    {
        StartComponent();
        if (anim == null) return;
        if (!simpleAFloatNotExist) DecayFloats();
        timeAnimationNext = MathF.Max(0f, timeAnimationNext - Time.deltaTime);
        if (animationInstantNextFrame)
        {
            animationInstantNextFrame = false;
            AnimationClipSimple(animationNextFrameInstant);
        }
    }

    private void DecayFloats()
    {
        if (timeAnimOtherFloat > 0)
        {
            timeAnimOtherFloat--;
            return;
        }
        animatorFloatOtherA = MathF.Max(0f, animatorFloatOtherA - Time.deltaTime);
        animatorFloatOtherB = MathF.Max(0f, animatorFloatOtherB - Time.deltaTime);
        if (Has(FloatA, AnimatorParameterType.Float)) anim.SetFloat(FloatA, animatorFloatOtherA);
        if (Has(FloatB, AnimatorParameterType.Float)) anim.SetFloat(FloatB, animatorFloatOtherB);
    }

    private static float PlayTime(AnimationClip clip) => clip.isLooping ? 0f : clip.length;

    /// <summary>The template's optional parameters are looked up by name and type before they are touched.</summary>
    private bool Has(string name, AnimatorParameterType type) => anim.HasParameter(name, type);

    /// <summary>The animator once this component has started, or null while there is none.</summary>
    private Animator Started()
    {
        StartComponent();
        return anim ? anim : null;
    }
}
