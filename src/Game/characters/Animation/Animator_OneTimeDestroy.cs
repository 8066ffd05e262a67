/// <summary>A one-shot animated object: switched on once, it plays for the length of a clip and then cleans itself up.</summary>
public class Animator_OneTimeDestroy : Behaviour
{
    /// <summary>Gives the duration.</summary>
    public AnimationClip animationTime;

    public bool destroyObject, dontDeleteThis;
    public GameEvent eventFinish = new();
    public Component[] componentsDestroy = [];

    public float timeAnimation;
    public bool activeFrame, play, use;

    private Animator anim => GetComponent<Animator>();

    /// <summary>Only the first call counts; the timer starts on the next frame.</summary>
    public void ActiveObject()
    {
        if (use) return;
        (use, activeFrame) = (true, true);
        enabled = true;
        gameObject.SetActive(true);
        if (anim) anim.keepStateWhenDisabled = true;
    }

    public void AticeObject()
    {
        Debug.Error("Используется устаревший метод: " + name, this);
        ActiveObject();
    }

    public void Finish()
    {
        eventFinish.Invoke();
        if (this == null) return;
        if (animationTime) timeAnimation = animationTime.length;
        foreach (Component component in componentsDestroy)
            if (component) Destroy(component);
        if (destroyObject) Destroy(gameObject);
        else if (!dontDeleteThis)
        {
            Destroy(this);
            if (anim) Destroy(anim);
        }
        Events_Data holder = GetComponent<Events_Data>();
        if (!dontDeleteThis && holder) Destroy(holder);
    }

    public void FullFinish()
    {
        if (anim) Destroy(anim);
        Destroy(this);
    }

    /// <summary>Switched on again after it played, it finishes on the next frame.</summary>
    protected override void OnEnable()
    {
        if (!play || animationTime == null) return;
        if (anim) anim.Play(anim.GetCurrentStateInfo(0).name, 0, 1f);
        timeAnimation = animationTime.length;
    }

    protected override void Update()
    {
        if (play && animationTime)
        {
            timeAnimation += Time.deltaTime;
            if (timeAnimation >= animationTime.length)
            {
                Finish();
                if (this == null) return;
            }
        }
        if (!activeFrame) return;
        activeFrame = false;
        if (anim) anim.enabled = true;
        play = true;
    }
}
