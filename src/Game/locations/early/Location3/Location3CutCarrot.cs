/// <summary>
/// The carrot cut by strokes: the player's cutting clip is scrubbed by alternating down and up strokes (keys, mouse or touch),
/// one cut point at a time, and every finished down stroke drops a slice.
/// </summary>
public class Location3CutCarrot : Behaviour
{
    /// <summary>
    /// LeadIn is in seconds of the clip; the stroke values are the least axis reading, or finger
    /// movement in scaled pixels, that counts as a stroke.
    /// </summary>
    private const float LeadIn = 0.18f, KeyStroke = 0.5f, MouseStroke = 0.05f, TouchStroke = 0.15f;
    private const int AutomaticStretchEnd = 21;

    /// <summary>Cut points on the clip's time line, rising; the last one is where the clip ends and is never a target.</summary>
    public float[] timesCut = [];
    public Rigidbody[] partsCarrot = [];
    public AnimationClip animationLength;
    public GameEvent eventFinish = new();
    public Animator animHint;
    public AudioSource audioCut;
    public AudioClip[] soundsCut = [];

    /// <summary>
    /// indexTimeCut is the next cut point and rises with every stroke, down or up; indexCarrotFall
    /// is the next slice and rises on down strokes only.
    /// </summary>
    public int indexCarrotFall, indexTimeCut;
    public float animationTime;
    public Animator animPlayer;
    /// <summary>
    /// keyDown is the direction expected next: true for a down stroke, false for an up stroke.
    /// </summary>
    public bool play, keyDown;
    public string stateName = "";
    public float timeStart;
    public bool autoCut;

    public void CutStart()
    {
        if (GlobalTag.player)
        {
            Transform person = GlobalTag.player.transform.Find("Person");
            if (person) animPlayer = person.GetComponent<Animator>();
            // Update replays this state by name, so the cutting state must already be the player's
            // current one when CutStart is called.
            if (GlobalTag.player.TryGetComponent(out PlayerMove move)) stateName = move.nameStatePlayNow;
        }
        (play, keyDown, timeStart) = (true, true, LeadIn);
        if (animHint) animHint.gameObject.SetActive(true);
    }

    /// <summary>
    /// Strips the slices of their physics, leaving them as plain objects where they lie, then
    /// removes the hint and this component.
    /// </summary>
    public void CutFinish()
    {
        foreach (Rigidbody slice in partsCarrot)
        {
            if (!slice) continue;
            if (slice.TryGetComponent(out BoxCollider box)) Destroy(box);
            Destroy(slice);
        }
        if (animHint) Destroy(animHint.gameObject);
        Destroy(this);
    }

    /// <summary>The strongest vertical finger movement of this frame in pixels of a screen 1080 high, up the screen positive.</summary>
    public static float TouchStrokeNow()
    {
        float best = 0f;
        foreach (Touch touch in Input.touches)
        {
            if (touch.phase != TouchPhase.Moved) continue;
            // Scaling makes a swipe count the same on any resolution: 10 pixels on a screen 540
            // high become 20.
            float a = touch.deltaPosition.Y * 1080f / MathF.Max(Screen.height, 1);
            if (MathF.Abs(a) > MathF.Abs(best)) best = a;
        }
        return best;
    }

    protected override void Update()
    {
        if (!play) return;
        // During the lead-in the animator plays at its own speed. It is then frozen, and from
        // there animationTime alone sets the pose.
        if (timeStart > 0f)
        {
            timeStart -= Time.deltaTime;
            if (timeStart > 0f) return;
            (timeStart, animationTime) = (0f, LeadIn);
            if (animPlayer) animPlayer.speed = 0f;
            return;
        }
        float a = TouchStrokeNow();
        // Without a valid stroke animationTime stands still, so the pose holds until the player
        // moves the right way.
        if (StrokeFrame(a))
        {
            animationTime += Time.deltaTime * Pace(a);
            if (indexTimeCut < timesCut.Length && animationTime >= timesCut[indexTimeCut]) Cut();
        }
        // Play takes a fraction of the clip, not seconds, hence the division and the check for a
        // length above zero.
        if (animPlayer && animationLength && animationLength.length > 0f)
            animPlayer.Play(stateName, 0, animationTime / animationLength.length);
    }

    private bool StrokeFrame(float a)
    {
        // On a phone any finger on the screen advances the cut, whatever its direction; the swipe
        // then affects only the pace.
        if (Application.platform == PlatformProfile.Phone && Input.touches.Length > 0) return true;
        if (autoCut) return true;
        float keys = MobileInput.GetGameplayAxis("Vertical"), mouse = MobileInput.GetAxis("Mouse Y");
        return keyDown
            ? keys < -KeyStroke || mouse < -MouseStroke || a < -TouchStroke
            : keys > KeyStroke || mouse > MouseStroke || a > TouchStroke;
    }

    /// <summary>1, or up to 3 for a fast swipe the expected way.</summary>
    private float Pace(float a)
    {
        bool withStroke = keyDown ? a < -TouchStroke : a > TouchStroke;
        if (!withStroke || autoCut) return 1f;
        // A swipe of 400 scaled pixels per second is pace 1. In a frame of 0.02 s the divisor is
        // 8, so a movement of 16 gives 2, and 24 or more gives 3.
        return Mathf.Clamp(MathF.Abs(a) / MathF.Max(Time.deltaTime * 400f, 0.001f), 1f, 3f);
    }

    private void Cut()
    {
        MobileHaptics.Pulse(0.4f, 18, MobileHaptics.Kind.Action);
        // Has to come before keyDown is flipped below, since it asks which stroke has just ended.
        if (keyDown) DropSlice();
        // Drops any overshoot, so each stroke starts exactly on its cut point.
        animationTime = timesCut[indexTimeCut];
        indexTimeCut++;
        keyDown = !keyDown;
        // True only while cut point 21 is the target: that one stroke runs by itself at pace 1,
        // and its cut hands control back.
        autoCut = indexTimeCut == AutomaticStretchEnd;
        if (animHint) animHint.SetBool("Hide", autoCut);
        // With five cut points this is met after the fourth cut. The animator gets its speed back
        // and plays the rest of the clip unaided.
        if (indexTimeCut == timesCut.Length - 1)
        {
            play = false;
            if (animPlayer) animPlayer.speed = 1f;
            eventFinish.Invoke();
            if (animHint) animHint.SetBool("Hide", true);
        }
        if (animHint) animHint.SetBool("Up", !keyDown);
    }

    private void DropSlice()
    {
        if (indexCarrotFall < partsCarrot.Length && partsCarrot[indexCarrotFall])
        {
            Rigidbody slice = partsCarrot[indexCarrotFall];
            // Keeps the world pose while moving the slice under this object; physics takes over
            // once it is no longer kinematic.
            slice.transform.SetParent(transform, true);
            slice.isKinematic = false;
        }
        // Counts even when the slice is missing, so later slices still match their strokes.
        indexCarrotFall++;
        if (audioCut && soundsCut.Length > 0)
        {
            audioCut.pitch = Random.Between(0.9f, 1.1f);
            audioCut.PlayOneShot(soundsCut[Random.Between(0, soundsCut.Length - 1)]);
        }
    }
}
