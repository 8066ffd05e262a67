using System.Collections;

/// <summary>
/// One scripted animation of Kavi at the spot where it happens: a start clip, an optional finish clip, optional gluing of her body
/// to the spot, switching of her looking, and events at moments measured from the start clip's length.
/// </summary>
public class KaviEvent : Behaviour
{
    /// <summary>How long before the start clip ends the finish clip takes over.</summary>
    private const float FinishLead = 0.15f, AfterFinish = 0.1f;

    public enum TypeMagnetKavi { none = 0, on = 1, onOff = 2 }

    public enum TypeAnimationIK { none = 0, offOn = 1, onOff = 2, off = 3, on = 4 }

    public Animator_FunctionsOverride kaviAnimator;
    public AnimationClip animationStart, animationFinish;
    public GameEvent eventStart = new(), eventFinish = new(), eventAfterFinish = new();

    /// <summary>Becomes the driver's event list: the clips' animation events fire these.</summary>
    public List<GameEvent> eventsKaviAnimation = [];

    public TypeMagnetKavi magnetTarget;
    public TypeAnimationIK animationIK;
    public TimePointInt[] timePoints = [];

    /// <summary>The start clip cuts in instead of cross-fading.</summary>
    public bool instant;

    public KaviPerson scrmp;

    public void Play()
    {
        gameObject.SetActive(true);
        if (kaviAnimator == null || animationStart == null) return;
        Transform holder = kaviAnimator.transform.parent;
        scrmp = holder ? holder.GetComponent<KaviPerson>() : null;
        kaviAnimator.eventAnimation = eventsKaviAnimation;
        if (scrmp && magnetTarget != TypeMagnetKavi.none) scrmp.MagnetToTarget(transform);
        Look(animationIK is TypeAnimationIK.offOn or TypeAnimationIK.off ? false :
             animationIK is TypeAnimationIK.onOff or TypeAnimationIK.on ? true : null);

        float length = animationStart.length;
        StartRoutine(Main(length));
        StartRoutine(After(length + AfterFinish, eventAfterFinish));
        foreach (TimePointInt point in timePoints) StartRoutine(After(length + point.time, point._event));
    }

    public void InstantPlay()
    {
        instant = true;
        Play();
        instant = false;
    }

    /// <summary>Drops the pending events; the clips already written keep playing.</summary>
    public void StopAllTime() => StopAllRoutines();

    private IEnumerator Main(float length)
    {
        eventStart.Invoke();
        if (instant) kaviAnimator.AnimationClipSimple(animationStart);
        else kaviAnimator.AnimationClipSimpleNext(animationStart);
        yield return new WaitForSeconds(length - FinishLead);
        if (animationFinish) kaviAnimator.AnimationClipSimpleNext(animationFinish);
        if (animationIK == TypeAnimationIK.offOn) Look(true);
        else if (animationIK == TypeAnimationIK.onOff) Look(false);
        if (magnetTarget == TypeMagnetKavi.onOff && scrmp) scrmp.magnetTarget = null;
        eventFinish.Invoke();
    }

    private static IEnumerator After(float seconds, GameEvent done)
    {
        yield return new WaitForSeconds(seconds);
        done?.Invoke();
    }

    private void Look(bool? on)
    {
        if (on is { } value && scrmp && scrmp.lookLife) scrmp.lookLife.Activation(value);
    }
}
