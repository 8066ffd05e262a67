/// <summary>Fades the image on its object to a wanted alpha, and can switch the object off when it gets there. Scaled time.</summary>
public class UI_Alpha : Behaviour
{
    /// <summary>
    /// Alpha per second: at 2, a full fade takes half a second.
    /// </summary>
    public float speed = 1f;
    public float alphaNeed;
    public Image img;

    /// <summary>Fading.</summary>
    public bool anim;

    /// <summary>Switch the object off on reaching the target.</summary>
    public bool deactive;

    /// <summary>Has taken its image.</summary>
    public bool fs;

    /// <summary>
    /// Sets the alpha to x and then lets Update fade from there to alphaNeed, which stays as it
    /// was.
    /// </summary>
    public void InstantAlpha(float x)
    {
        TakeImage();
        if (img) img.color.a = x;
        (anim, deactive) = (true, false);
    }

    /// <summary>
    /// Also cancels a switch-off still pending from AlphaZeroDeactivated.
    /// </summary>
    public void AlphaNeed(float x) => (alphaNeed, anim, deactive) = (x, true, false);

    public void AlphaNeedActivated(float x)
    {
        // Comes first, because Update does not run on an inactive object.
        gameObject.SetActive(true);
        AlphaNeed(x);
    }

    public void AlphaZeroDeactivated()
    {
        TakeImage();
        // Without an image, or with one already transparent, no fade is started.
        if (!img || img.color.a <= 0f) return;
        (alphaNeed, anim, deactive) = (0f, true, true);
    }

    /// <summary>
    /// Clearing anim stops a running fade, which would otherwise carry on from 0 in the next
    /// Update.
    /// </summary>
    public void AlphaZeroInstant()
    {
        TakeImage();
        (alphaNeed, anim) = (0f, false);
        if (img) img.color.a = 0f;
    }

    protected override void Start() => TakeImage();

    protected override void Update()
    {
        if (!anim || !img) return;
        float alpha = img.color.a, step = Time.deltaTime * speed;
        if (alpha > alphaNeed)
        {
            alpha -= step;
            // A step that would pass the target lands on it: from 0.5 towards 0.45 with a step of
            // 0.1 gives 0.4, so the alpha becomes exactly 0.45.
            if (alpha <= alphaNeed) Arrive();
            else img.color.a = alpha;
        }
        else if (alpha < alphaNeed)
        {
            alpha += step;
            if (alpha >= alphaNeed) Arrive();
            else img.color.a = alpha;
        }
    }

    private void Arrive()
    {
        (img.color.a, anim) = (alphaNeed, false);
        if (!deactive) return;
        // Cleared before the object goes off, so that a later fade does not switch it off again.
        deactive = false;
        gameObject.SetActive(false);
    }

    private void TakeImage()
    {
        if (fs) return;
        fs = true;
        // An image assigned beforehand is kept.
        if (!img) img = GetComponent<Image>();
    }
}
