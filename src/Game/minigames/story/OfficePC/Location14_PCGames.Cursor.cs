public partial class Location14_PCGames
{
    private const float PointerReach = 50f;

    /// <summary>The cursor follows the player's pointer; off while a script walks it.</summary>
    [NonSerialized] public bool canMouseMove;

    public RectTransform mouse;

    /// <summary>The monitor surface that the pointer is cast against.</summary>
    public LayerMask mouseLayer;

    public Curve animationMouse = Curve.EaseInOut(0f, 0f, 1f, 1f);

    /// <summary>The four scripts: to the print task, to the files, to the tree, to turning the PC off.</summary>
    public Location14_AnimationCursor[] animationMouseStartPCPrint = [], animationMouseFiles = [], animationMouseTree = [], animationMouseOffPC = [];

    public AudioSource audioMouse;

    /// <summary>A scripted click; the player's button going down and coming up.</summary>
    public AudioClip[] soundsMouseClick = [], soundsMouseClickDown = [], soundsMouseClickUp = [];

    [NonSerialized] public bool animationMousePlay;
    [NonSerialized] public int indexAnimationMouse;

    /// <summary>Progress of the current glide, 0 to 1.</summary>
    [NonSerialized] public float timeAnimaitonMouse;

    /// <summary>The pause left at the current step; 0 until it begins.</summary>
    [NonSerialized] public float timeWaitAnimationMouse;

    [NonSerialized] public Location14_AnimationCursor[] animationMouseClass = [];

    /// <summary>Where the current glide began, in the world.</summary>
    [NonSerialized] public Vector3 mousePositionWas;

    private int scriptsStarted;

    public void PlayAnimationMouse(Location14_AnimationCursor[] script)
    {
        (animationMouseClass, indexAnimationMouse, timeAnimaitonMouse) = (script, 0, 0f);
        (animationMousePlay, canMouseMove) = (true, false);
        mousePositionWas = mouse.position;
        scriptsStarted++;
    }

    public void AudioMouseSound(AudioClip[] clips) => PlayRandom(audioMouse, clips);

    private static void PlayRandom(AudioSource source, AudioClip[] clips)
    {
        if (clips.Length == 0) return;
        source.clip = clips[Random.Between(0, clips.Length - 1)];
        source.PlayVaried();
    }

    private void UpdateCursor(float dt)
    {
        if (!canMouseMove)
        {
            if (animationMousePlay) UpdateScript(dt);
            return;
        }
        if (!gamePlay) return;
        timeAnimaitonMouse = MathF.Min(1f, timeAnimaitonMouse + 2f * dt);
        Camera eye = cameraPlayer ? cameraPlayer : Camera.main;
        if (eye && Physics.Raycast(eye.ScreenPointToRay(MobileInput.mousePosition), out RaycastHit hit, PointerReach, mouseLayer))
            mouse.position = Glide(hit.point, timeAnimaitonMouse);
        if (MobileInput.GetMouseButtonDown(0)) AudioMouseSound(soundsMouseClickDown);
        if (MobileInput.GetMouseButtonUp(0)) AudioMouseSound(soundsMouseClickUp);
    }

    private void UpdateScript(float dt)
    {
        timeAnimaitonMouse += 4f * dt;
        Location14_AnimationCursor step = animationMouseClass[indexAnimationMouse];
        Vector3 target = GlobalAM.TransformPivot(step.targetMouse.transform, step.offset * 0.001f);
        if (timeAnimaitonMouse < 1f)
        {
            mouse.position = Glide(target, timeAnimaitonMouse);
            return;
        }
        (mouse.position, timeAnimaitonMouse) = (target, 1f);
        if (timeWaitAnimationMouse == 0f) timeWaitAnimationMouse = step.timeWait;
        if ((timeWaitAnimationMouse -= dt) > 0f) return;
        AudioMouseSound(soundsMouseClick);
        timeWaitAnimationMouse = 0f;
        int started = scriptsStarted;
        step.eventClick.Invoke();
        // A click that finished a task has started the next script, which must begin at its own first step.
        if (scriptsStarted == started && ++indexAnimationMouse >= animationMouseClass.Length)
            (animationMousePlay, canMouseMove) = (false, true);
        (mousePositionWas, timeAnimaitonMouse) = (mouse.position, 0f);
    }

    private Vector3 Glide(Vector3 target, float t) => mousePositionWas + (target - mousePositionWas) * Mathf.Clamp01(animationMouse.Evaluate(t));
}
