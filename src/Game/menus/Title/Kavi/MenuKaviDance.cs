/// <summary>
/// On the title object: the title character bounces to the title music, turns on her stand in the wardrobe and the gallery (by
/// buttons or by dragging, hands raised while she turns), steps through extra poses in the wardrobe, and waves crossly when her
/// head is tapped four times in a row.
/// </summary>
public class MenuKaviDance : Behaviour
{
    /// <summary>
    /// Length of the spectrum buffer, and so the bound to which Dance clamps indexDance (0 to 127).
    /// </summary>
    private const int SpectrumBins = 128;

    /// <summary>The left of the screen holds the menu; a press there does not turn her.</summary>
    private const float DragStartX = 550f;

    private const float TapReach = 10f;

    public AudioSource audioMusicMain;

    /// <summary>Her root: it bounces; its child "KaviPerson Kavi" carries her animator.</summary>
    public Transform kaviT;
    public LayerMask layerMouse = Physics.DefaultRaycastLayers;
    public GameObject particleClick;
    public float intensityDance = 1f;
    public int indexDance = 2;
    public float speedLerp = 10f;
    public Transform placeKavi;
    public MenuKavi kaviIK;
    public Animator animCam;
    /// <summary>
    /// Highest pose index, itself included: with 2, AnimationKavi steps through 0, 1, 2 and back to
    /// 0.
    /// </summary>
    public int maxOtherAnimation = 2;
    public LimbIK limbRightHand;
    public LimbIK limbLeftHand;

    [NonSerialized] public float[] spectrum = new float[SpectrumBins];
    /// <summary>
    /// Above 0 it counts recent head taps; below 0 it is the time left in which taps are ignored.
    /// Update moves it towards 0 by 1 per second from either side.
    /// </summary>
    [NonSerialized] public float angryMouse;
    [NonSerialized] public bool cloth;
    [NonSerialized] public float timeAnimationKaviCloth;
    [NonSerialized] public float timeAnimationCamReturn;
    [NonSerialized] public float rotationPlace;
    [NonSerialized] public int rotateSide;
    [NonSerialized] public int animationNextOther;
    [NonSerialized] public bool mouseRotate;
    [NonSerialized] public float timeSpeedRotate = 1f;
    [NonSerialized] public bool ikHandUp;
    [NonSerialized] public bool description;
    [NonSerialized] public bool playDance;
    /// <summary>
    /// The smoothed music level. MenuKavi multiplies her head's bob by it, so a change of scale
    /// here also changes how far she nods.
    /// </summary>
    [NonSerialized] public float lerpJump;

    private Animator kaviAnim;

    private bool turning => cloth || description;

    /// <summary>
    /// Dancing and head taps both wait for this; Menu.Skip calls it when the intro is cut short.
    /// </summary>
    public void PlayDance() => playDance = true;

    /// <summary>
    /// Opening takes effect at once, while closing is staged: it only sets the countdowns, and
    /// Settle clears the remaining flags when they run out. Opening zeroes the camera's countdown,
    /// or a return still pending would clear the flag just set.
    /// </summary>
    public void ClothActive(int x)
    {
        cloth = x != 0;
        if (cloth)
        {
            SetBool(animCam, "Cloth", true);
            SetBool(kaviAnim, "Cloth", true);
            if (kaviIK) kaviIK.active = false;
            timeAnimationCamReturn = 0f;
            return;
        }
        (rotationPlace, rotateSide, timeSpeedRotate) = (0f, 0, 1f);
        // An extra pose has to end first, so the camera returns after 1.8 s and she leaves the
        // wardrobe state after 2.1 s. The camera's time must stay the shorter one: Settle alone
        // counts it down, and Dance may replace Settle once hers is over.
        if (kaviAnim && kaviAnim.GetBool("AnimationOther"))
        {
            (timeAnimationKaviCloth, timeAnimationCamReturn) = (2.1f, 1.8f);
            kaviAnim.SetBool("AnimationOther", false);
        }
        else
        {
            timeAnimationKaviCloth = 0.3f;
            SetBool(animCam, "Cloth", false);
        }
    }

    public void Personage(int x)
    {
        description = x != 0;
        if (description) timeAnimationCamReturn = 0f;
        else (rotationPlace, rotateSide, timeSpeedRotate) = (0f, 0, 1f);
    }

    public void ClickRotate(int side) => rotateSide = side;

    /// <summary>The next extra pose of the wardrobe.</summary>
    public void AnimationKavi()
    {
        if (!cloth || !kaviAnim) return;
        kaviAnim.SetInteger("Animation", animationNextOther);
        kaviAnim.SetBool("AnimationOther", true);
        animationNextOther = animationNextOther >= maxOtherAnimation ? 0 : animationNextOther + 1;
    }

    protected override void Start()
    {
        // Without the child the animator stays null, and the code that uses it skips her
        // animations.
        if (kaviT && kaviT.Find("KaviPerson Kavi") is { } figure && figure) kaviAnim = figure.GetComponent<Animator>();
    }

    protected override void Update()
    {
        float frame = Time.deltaTime;
        bool upset = kaviIK && kaviIK.badEmotion;
        // With the gallery open neither branch runs: her root keeps its height and her countdown
        // stands still.
        if (playDance && !turning && timeAnimationKaviCloth <= 0f && !upset) Dance(frame);
        else if (!description) Settle(frame);
        if (turning) Turn(frame);
        else Rest(frame);
        if (!(kaviIK && kaviIK.alternative)) TapHead();
        angryMouse = Mathf.MoveTowards(angryMouse, 0f, frame);
    }

    private void Dance(float frame)
    {
        if (audioMusicMain) audioMusicMain.GetSpectrumData(spectrum, 0, FFTWindow.Rectangular);
        float k = Mathf.Clamp01(frame * speedLerp);
        // Smoothed twice with the same factor: the level eases towards the chosen bin, then the
        // root eases towards the level. At 60 frames per second and speedLerp 10 the factor is
        // 1/6, so a jump from 0 to 0.3 gives a level of 0.05 and a height of about 0.008 in the
        // first frame.
        lerpJump += (intensityDance * spectrum[Math.Clamp(indexDance, 0, SpectrumBins - 1)] - lerpJump) * k;
        if (kaviT) kaviT.localPosition = Vector3.Lerp(kaviT.localPosition, new Vector3(0f, lerpJump, 0f), k);
    }

    private void Settle(float frame)
    {
        if (kaviT) kaviT.localPosition = Vector3.Lerp(kaviT.localPosition, Vector3.Zero, Mathf.Clamp01(5f * frame));
        if (!cloth && timeAnimationKaviCloth > 0f)
        {
            timeAnimationKaviCloth -= frame;
            if (timeAnimationKaviCloth < 0f)
            {
                SetBool(kaviAnim, "Cloth", false);
                // Her gaze was switched off on entering the wardrobe and comes back only with the
                // end of its animation state.
                if (kaviIK) kaviIK.active = true;
            }
        }
        if (timeAnimationCamReturn > 0f)
        {
            timeAnimationCamReturn -= frame;
            if (timeAnimationCamReturn < 0f) SetBool(animCam, "Cloth", false);
        }
    }

    private void Turn(float frame)
    {
        ikHandUp = false;
        float speed = 1f;
        if (rotateSide != 0)
        {
            // Half a turn per second for as long as rotateSide is set: side 1 held for 0.1 s from
            // 0° gives -18°, stored as 342°.
            rotationPlace = Wrap(rotationPlace - 180f * rotateSide * frame);
            ikHandUp = true;
        }
        else
        {
            if (MobileInput.GetMouseButtonDown(0) && MobileInput.mousePosition.X > DragStartX) mouseRotate = true;
            // A drag that the UI has taken, such as a scrolling list, ends the turning too, so one
            // gesture does not do both.
            if (MobileInput.GetMouseButtonUp(0) || (GlobalGame.eventData != null && GlobalGame.eventData.dragging)) mouseRotate = false;
            if (mouseRotate)
            {
                speed = 5f;
                float axis = MobileInput.GetAxis("Mouse X");
                rotationPlace = Wrap(rotationPlace - axis * 1.5f);
                ikHandUp = MathF.Abs(axis) > 0.4f;
            }
        }
        // The stand trails the wanted angle. At 60 frames per second it covers about 8% of the gap
        // per frame for the buttons and 42% while dragging, which keeps her close to the pointer.
        if (placeKavi)
            placeKavi.localRotation = Quaternion.SlerpClamped(
                placeKavi.localRotation, Quaternion.Euler(0f, rotationPlace, 0f), speed * timeSpeedRotate * 5f * frame);
        // Extra poses place the arms themselves, so the hand solvers fade out during them.
        bool posing = kaviAnim && kaviAnim.GetBool("AnimationOther");
        EaseHands(ikHandUp && !posing ? 1f : 0f, Mathf.Clamp01(frame));
    }

    private void Rest(float frame)
    {
        if (placeKavi) placeKavi.localRotation = Quaternion.SlerpClamped(placeKavi.localRotation, Quaternion.Identity, 5f * frame);
        EaseHands(0f, Mathf.Clamp01(6f * frame));
    }

    private void TapHead()
    {
        if (!playDance || cloth || angryMouse < 0f || !MobileInput.GetMouseButtonDown(0) || Camera.main is not { } view || !view) return;
        if (!Physics.Raycast(view.ScreenPointToRay(MobileInput.mousePosition), out RaycastHit hit, TapReach, layerMouse.value)
            || hit.collider.name != "Head") return;
        // Each tap adds 1 while the count drains by 1 per second, so four taps set her off if the
        // last comes less than a second after the first: at 0.2 s apart the count reads 1, 1.8,
        // 2.6, 3.4. The -4 then makes her ignore taps for four seconds.
        angryMouse += 1f;
        if (particleClick)
        {
            GameObject burst = Instantiate(particleClick, hit.point, Quaternion.Identity, particleClick.transform.parent);
            // Switched on explicitly, so the template itself may lie inactive in the scene.
            burst.SetActive(true);
        }
        if (angryMouse > 3f)
        {
            if (kaviAnim) kaviAnim.SetTrigger("Hey");
            angryMouse = -4f;
        }
    }

    private void EaseHands(float weight, float k)
    {
        Ease(limbRightHand, weight, k);
        Ease(limbLeftHand, weight, k);
    }

    private static void Ease(LimbIK hand, float weight, float k)
    {
        if (hand) hand.weight += (weight - hand.weight) * k;
    }

    /// <summary>
    /// The remainder keeps its sign in C#, hence the added turn: -18 becomes 342, and 370 becomes
    /// 10.
    /// </summary>
    private static float Wrap(float angle) => (angle % 360f + 360f) % 360f;

    private static void SetBool(Animator animator, string name, bool value)
    {
        if (animator) animator.SetBool(name, value);
    }
}
